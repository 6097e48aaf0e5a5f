using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Driving;

// The boss room, the messenger and the collaborations.
public sealed partial class TestGame
{
    public SecretaryConversationController Messenger => SecretaryConversationController.Instance;

    public CollaborationController Collaboration => CollaborationController.Instance;

    public CollaborationDialog CollaborationDialog => Controller.DialogController.CollaborationDialog;

    public SecretaryTalk Secretary => SecretaryTalk.Instance;

    /// <summary>Opens the boss room for nothing, if it is not open yet, and taps it.</summary>
    public BossRoomView EnterBossRoom()
    {
        GiveRooms(CompanyName.Boss_Room);
        TapWhenReady(LookAt(CompanyName.Boss_Room).callUI);
        return Engine.Root.Find<BossRoomView>(includeInactive: true)!;
    }

    /// <summary>Taps through the secretary's lines, and answers them.</summary>
    public List<string> HearSecretary()
    {
        WaitUntil(() => Secretary.obj_content.Active, 5);
        List<string> lines = [.. Secretary.currentMsg.Select(line => new string(line))];
        lines.ForEach(_ => Tap(Secretary.btn_react));
        return lines;
    }

    public void DismissReward()
    {
        WaitUntil(() => RewardPopup.isOpen, 5);
        TapWhenReady(RewardPopup.blurBG);
    }

    /// <summary>Sends the boss's scripted lines in the open messenger until something else is the case.</summary>
    public void ChatUntil(Func<bool> condition)
    {
        while (true)
        {
            WaitUntil(() => condition() || Messenger.viewRef.CanSend);
            if (condition())
                return;
            Tap(Messenger.viewRef.btn_lower_send);
        }
    }

    public void FinishCollaborationMissions()
    {
        Engine.MakeCurrent();
        foreach (var mission in Collaboration.Missions)
            (mission.currentAchieved, mission.state) = (mission.targetAmount, MissionState.Clear);
        Collaboration.CheckNewCollaboration();
    }

    public void HearPartner()
    {
        while (CollaborationDialog.talkingDialog.IsShown)
            Tap(CollaborationDialog.nextButton);
    }
}
