/*
 * Builds and updates one mission board: a header, a scrolling list and a button with three stacked
 * captions. Under creates the nodes, Reload fits the list to the number of missions, and
 * ShowButton derives the button's look from the saved record and the missions. It keeps no state
 * of the collaboration itself, so the dialog has to call ShowButton again after a change.
 */
namespace ReruLumora.Game.Company.Collaborations;

/// <summary>A list of missions over the meet button; the dialog has a short one and a long one.</summary>
public sealed class CollaborationBoard : Component
{
    const float RowPitch = 176, ListMargin = 20;
    const int MostRowsShown = 3;

    public RecyclingList myScroller = null!;
    public Button meetButton = null!;
    public Node buttonBlock = null!;
    public Label meetText = null!, completeText = null!;

    Label claimedText = null!;

    /// <summary>
    /// The captions are stretched over the same button, so ShowButton must leave at most one of
    /// them active. The blocker comes after the button in the group and covers it to take its
    /// input.
    /// </summary>
    public static CollaborationBoard Under(Node header) => Ui.Part<CollaborationBoard>(board =>
        Kit.Column(
            header,
            Kit.Heading("Collaboration_Requirement", 36).Left(),
            board.myScroller = Kit.List().Height(HeightFor(MostRowsShown)),
            Ui.Group(
                board.meetButton = Kit.Button(null, Tone.Gold).Stretch().With(
                    board.meetText = Caption("Collaboration_Lets_Meet"),
                    board.completeText = Caption("Collaboration_Complete"),
                    board.claimedText = Caption("Collaboration_Claimed")),
                board.buttonBlock = Ui.Sheet("Blocker").BlocksInput()).Sized(520, 116)).Gap(16));

    /// <summary>Fits the list to its missions and draws it from the top.</summary>
    public void Reload(int missions)
    {
        // Two missions give 2 * 176 + 20 = 372; five are capped at three rows, 548, and the rest
        // is reached by scrolling.
        myScroller.Height(HeightFor(Math.Min(missions, MostRowsShown)));
        myScroller.Reload();
    }

    public void ShowButton(CurrentCollaborationData record, List<CollaborationModel> missions)
    {
        var isComplete = record.state == CollaborationState.Complete;
        meetText.Active = record.state is CollaborationState.None or CollaborationState.Open;
        completeText.Active = isComplete && !record.rewardIsGet;
        claimedText.Active = isComplete && record.rewardIsGet;
        // During a meeting all three captions are already off, and the blocker, the interactivity
        // and the tone stay as they were.
        if (record.state == CollaborationState.Meet)
            return;
        // A completed collaboration is blocked once its reward is taken. Before that, a single
        // uncleared mission blocks the button, while an empty list does not.
        buttonBlock.Active = isComplete ? record.rewardIsGet : missions.Exists(mission => mission.state == MissionState.NotClear);
        meetButton.Interactable = !buttonBlock.Active;
        meetButton.Tone = isComplete ? Tone.Green : Tone.Gold;
    }

    static float HeightFor(int rows) => rows * RowPitch + ListMargin;

    static Label Caption(string key) => Kit.Outlined(key, 44).OneLine().Stretch(new Insets(24, 8, 24, 22));
}
