/*
 * Builds the collaboration dialog: the meeting room, two mission boards, the talking box, the
 * meeting animation and the hidden row that list rows are copied from. The builder methods assign
 * the dialog's fields as they create the nodes, so they must run before OnCreate binds the buttons
 * and lists. The long board starts hidden, and InitCollaborationList later decides which of the
 * two is shown. Figures of the partner go through Envoy, so that they can all be changed together.
 */
namespace ReruLumora.Game.Company.Collaborations;

public sealed partial class CollaborationDialog
{
    const float RoomWidth = 892, SeatedHeight = 165;

    [Template("Prefabs/Dialog/CollaborationDialog")]
    static Node Template(CollaborationDialog dialog)
    {
        // The icon of partner 1 lands at index 0, hence the companyId - 1 where it is read.
        dialog.companyIcons = [.. Enumerable.Range(1, CollaborationController.PartnerCount).Select(id => Art.Get($"Office/Partner/{id}"))];
        return Kit.Dialog("MAIN_BUTTON_COLLABORATION",
                dialog.MeetingRoom(),
                dialog.collaborationBoard_short = CollaborationBoard.Under(Kit.Section(Kit.Row(Kit.Icon("Script", 110), Kit.Paragraph("Collaboration_Intro", 32)))),
                dialog.collaborationBoard_long = CollaborationBoard.Under(dialog.Offer()).Hidden())
            .Also(frame => dialog.closeButton = frame.Close)
            .With(
                dialog.talkingDialog = dialog.TalkingBox().Hidden(),
                dialog.collaborationAnim = dialog.Meeting().Hidden(),
                dialog.tempCollaborationObject = Ui.Part<CollaborationObject>().Hidden());
    }

    /// <summary>
    /// Builds the figure as envoy1 and adds it to envoys. One created directly with Ui.Figure would
    /// not follow a change of partner.
    /// </summary>
    Figure Envoy(string animation, float height) => Ui.Figure("envoy1", animation, height).Also(envoys.Add);

    Node MeetingRoom() =>
        OfficeSet.Of(SimulationEnum.CompanyName.Collaboration_Room, RoomWidth, 420,
                Ui.Figure("boss", "Talk", SeatedHeight).At(-78, OfficeSet.SeatY),
                Envoy("Idle_Front_1", SeatedHeight).At(70, OfficeSet.SeatY))
            .With(openDoorAnim = SlidingDoors.Across(RoomWidth).Hidden());

    /// <summary>
    /// The header of the long board only. Its icons and texts are left blank here and filled in by
    /// SetUpLongUI, SetUpCompanyInfo and the controller's clock.
    /// </summary>
    Node Offer() =>
        Kit.Section(
            Kit.Row(
                companyIcon = Kit.Picture(null, 84, 84),
                companyNameText = Kit.Heading(size: 38).OneLine().Left(),
                Kit.Counter("Clock", 250).Also(counter => limitTimeText = counter.Label)),
            Kit.Divider(),
            Kit.Row(
                scriptIcon = Kit.Picture(null, 150, 200).With(scriptTypeIcon = Kit.Picture(null, 64, 64).At(Anchor.BottomRight, 14, -6)),
                Kit.Lines(
                    Kit.Caption("Collaboration_Reward").Left(),
                    scriptInfoTitle = Kit.Heading(size: 38).OneLine().Left(),
                    scriptInfoDesc = Kit.Text(size: 28).Left())));

    /// <summary>
    /// The speech box is itself the next button, so the same node is shown, hidden and clicked. The
    /// envoy and the speaker's name inside it change with the partner.
    /// </summary>
    Node TalkingBox() =>
        nextButton = SpeechBox.Over(Palette.Dim,
            Envoy("Talk", 620),
            speakerName = Kit.Outlined(size: 34).OneLine(),
            talkingText = Kit.Text(size: 40));

    /// <summary>
    /// Builds the overlay of the meeting, which blocks input to what lies beneath while it is
    /// active. WaitMeetingAnimFinish shows it, waits for its clip to end and hides it again.
    /// </summary>
    Animator Meeting()
    {
        // Both figures run from 720 off centre to 150 off centre in 1.1 seconds, from opposite
        // sides.
        const float Arrival = 1.1f, Seconds = 2.8f, FloorY = -260, OffStage = 720, Together = 150, Height = 520;
        Figure boss = Ui.Figure("boss", height: Height).At(-OffStage, FloorY), envoy = Envoy("Idle_Front_1", Height).At(OffStage, FloorY);
        var deal = Kit.Fanfare(300, Kit.Picture("Office/Deal", 220, 280).Turned(-8)).At(0, 470);
        var stage = Ui.Box(Palette.Night).Named("Meeting").Stretch().BlocksInput().With(
            Kit.Rays(2300, Palette.Gem.WithAlpha(0.35f)),
            Ui.Image("Company/Rug", 1000, 175).At(0, FloorY),
            boss,
            envoy,
            deal,
            Kit.Marquee(Kit.Title("Collaboration_Meeting")).At(0, -520));
        // The stage fades in within 0.25 seconds, holds until 2.6 and is gone at 2.8. The deal
        // appears at 1.1, at the moment when the figures stop running and start to cheer. Changing
        // Seconds also changes how long the meeting waits to begin.
        return stage.Node.Add(new Animator().State("Meeting", new AnimationClip(Seconds)
            .Fade(stage.AsGroup(), (0, 0), (0.25f, 1), (Seconds - 0.2f, 1), (Seconds, 0))
            .MoveX(boss, (0, -OffStage), (Arrival, -Together))
            .MoveX(envoy, (0, OffStage), (Arrival, Together))
            .Show(deal, (0, false), (Arrival, true))
            .Event(0, () => Act("Run_Front_2", "Run_Front_1"))
            .Event(Arrival, () => Act("Cheer", "Cheer"))));

        // The first animation is for the boss and the second for the envoy; each loops until the
        // next event replaces it.
        void Act(string ours, string theirs)
        {
            boss.Loop(ours);
            envoy.Loop(theirs);
        }
    }
}
