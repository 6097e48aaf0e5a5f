/*
 * Runs the question dialog from the choice of an answer to its result. ResetQADialog readies it
 * for a new question and must come before the texts, lists and click handlers are filled in.
 * ShowResult takes the index of the chosen outcome, writes its texts, plays the matching reaction,
 * grants the item and removes the question from the save. QuestionDialog builds the nodes and
 * Reactions the animator that shows and hides them.
 */
using System.Globalization;

namespace ReruLumora.Game.Company.Boss;

// The dialog for a seasonal question. Whoever shows it fills its texts and its lists, one entry for each answer.
public sealed partial class BossRoomView
{
    /// <summary>
    /// The order matters, because Reactions pairs the entries with moods by position. ShowResult
    /// finds them by name instead.
    /// </summary>
    static readonly (string Trigger, string Sound)[] Outcomes =
    [
        ("result_1", DATA_RESOURCES.AUDIO.QA_Good), ("result_2", DATA_RESOURCES.AUDIO.QA_Normal), ("result_3", DATA_RESOURCES.AUDIO.QA_Bad),
    ];

    /// <summary>
    /// ShowResult reads results, rewards and resultTypeList with one index, so their entries must
    /// line up. Rewards are item ids written as text.
    /// </summary>
    public readonly List<string> results = [], rewards = [], resultTypeList = [];
    public readonly List<int> penaltyChoices = [];
    /// <summary>
    /// Reactions makes a state for the first two names, and ResetQADialog picks among all of them,
    /// so a name added here needs a state there.
    /// </summary>
    public List<string> idleAni = ["idle_1", "idle_2"];
    public List<Button> answerButtons = [];
    public List<Label> answerTexts = [];
    public Button resultButton = null!;
    public Node resultPart = null!, trendGroup = null!, QAGroup = null!, questionGroup = null!, posAni = null!, negAni = null!;
    public Label titleText = null!, descriptionText = null!, QADescriptionText = null!, resultText = null!, PosRewardText = null!, NegRewardText = null!;
    public Image rewardIcon = null!;

    Animator reactions = null!;

    public void ResetQADialog()
    {
        reactions.Trigger(Dice.Pick(idleAni));
        results.Clear();
        rewards.Clear();
        penaltyChoices.Clear();
        resultPart.Active = false;
        // Old click handlers go before new ones are added; otherwise an answer to the last
        // question would fire again.
        resultButton.Clicked.Clear();
        foreach (var button in answerButtons)
        {
            button.Active = true;
            button.Clicked.Clear();
        }
    }

    public void ShowResult(int whichResult)
    {
        // Throws when the reward is not a number or names no known item, before anything is shown
        // or granted.
        var item = DataManager.Instance.ItemDictionary[int.Parse(rewards[whichResult], CultureInfo.InvariantCulture)];
        resultText.Text = results[whichResult];
        // Both labels get the text, and the reaction clip shows just one of them.
        PosRewardText.Text = NegRewardText.Text = item.ItemDescription;
        rewardIcon.Picture = item.ItemSprite;
        // A type of "2" finds result_2. Without a match, Find returns a pair of nulls, which the
        // pattern rejects, so no reaction or sound plays, but the item is still granted.
        if (Array.Find(Outcomes, outcome => outcome.Trigger == $"result_{resultTypeList[whichResult]}") is ({ } trigger, var sound))
        {
            reactions.Trigger(trigger);
            GameController.AudioController.PlayOnceSFX(sound);
        }
        AddItem(item.ItemID, showEffect: false);
        // Removes the first waiting question, so the dialog has to be showing that one.
        BossRoomController.Instance.MoveOnNextQA();
    }

    public void ShutDownQAUI()
    {
        resultPart.Active = false;
        foreach (var button in answerButtons)
            button.Active = false;
    }

    public void UpdateLayoutGroup() => Davinci.ReDrawLayout(PosRewardText.Node.Parent!);

    Node QuestionDialog()
    {
        answerButtons = [Answer(), Answer(), Answer()];
        // Taken from the buttons in order, so a text and its button share an index.
        answerTexts = [.. answerButtons.Select(button => button.Label)];
        return QAGroup = Kit.Column(
            questionGroup = Kit.Section(titleText = Kit.Heading(), QADescriptionText = Kit.Paragraph(size: 34)),
            descriptionText = Kit.Caption("CEO_Question_Hint"),
            Kit.Column([.. answerButtons]).Gap(12),
            resultPart = Kit.Column(
                resultText = Kit.Paragraph(size: 34),
                Kit.Inline(
                    posAni = Kit.Icon("UpGreen").Bobbing(),
                    negAni = Kit.Icon("DownRed").Bobbing(),
                    rewardIcon = Kit.Picture(null, 96, 96),
                    PosRewardText = Kit.Heading(size: 36).Tinted(Palette.Gain),
                    NegRewardText = Kit.Heading(size: 36).Tinted(Palette.Velvet)),
                resultButton = Kit.Button("BTN_OK")).Hidden()).Width(880).Pad(36, 36).Backed("Kit/Plate", Palette.Cream).At(Anchor.Top, y: -24).Hidden();

        static Button Answer() => Kit.Button(null, Tone.Blue).FillWidth();
    }

    /// <summary>
    /// Runs after QuestionDialog, since the clips take resultPart, the arrows and the reward labels
    /// as they are built.
    /// </summary>
    Animator Reactions()
    {
        return reactions = new Animator()
            .State(idleAni[0], Mood("Work"))
            .State(idleAni[1], Mood("Talk"))
            .State(Outcomes[0].Trigger, Result("Cheer", isGood: true))
            .State(Outcomes[1].Trigger, Result("Wave", isGood: true))
            .State(Outcomes[2].Trigger, Result("Sleep", isGood: false));

        // The clip has no length; its one event starts a loop that goes on until another mood
        // replaces it.
        AnimationClip Mood(string animation) => new AnimationClip(0).Event(0, () => boss.Loop(animation));

        // Adds the result panel to a mood, with the green arrow and label or the red ones. The
        // answers are hidden in the same moment, so a second one cannot be chosen.
        AnimationClip Result(string animation, bool isGood) => Mood(animation)
            .Show(resultPart, (0, true))
            .Show(posAni, (0, isGood)).Show(PosRewardText, (0, isGood))
            .Show(negAni, (0, !isGood)).Show(NegRewardText, (0, !isGood))
            .Event(0, () => answerButtons.ForEach(button => button.Active = false));
    }
}
