/*
 * Stages the boss room, the secretary's chat and the collaboration meetings. Paper and Ask lead
 * into the boss room, Message and PickAnswer drive the messenger, and ReadyToMeet prepares a
 * collaboration whose missions are done. Much of the state is written directly into saves, lists
 * and views, so it has to be in place before the view that reads it is opened.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Shots;

/// <summary>The boss room, the secretary's messages and the collaborations.</summary>
static class OfficeShots
{
    [Shot]
    static void Greeting(TestGame game)
    {
        game.EnterMainScene().EnterBossRoom();
        game.Wait(1);
    }

    [Shot]
    static void Quote(TestGame game) => Paper(game, CEOEventType.Quote);

    [Shot]
    static void Contract(TestGame game) => Paper(game, CEOEventType.Contract);

    /// <summary>
    /// The same type as Letter, but stopped before the next-step button is tapped.
    /// </summary>
    [Shot]
    static void Envelope(TestGame game) => Paper(game, CEOEventType.Letter, isDealtWith: false);

    [Shot]
    static void Letter(TestGame game) => Paper(game, CEOEventType.Letter, world: 2);

    [Shot]
    static void Newspaper(TestGame game) => Paper(game, CEOEventType.Newspaper, world: 2);

    [Shot]
    static void Question(TestGame game) => Ask(game);

    [Shot]
    static void QuestionResult(TestGame game)
    {
        // Ask fills in a result for the first answer only, hence index 0.
        Ask(game).ShowResult(0);
        game.Wait(0.5);
    }

    [Shot]
    static void SecretarySpeaks(TestGame game) => game.EnterMainScene().Secretary.OnShow(game.Text("CEO-Sect-Greet-000"), null, showSecretary: true);

    [Shot]
    static void PressOffice(TestGame game)
    {
        game.EnterMainScene();
        PopUpUIManager.Instance.OpenUI(PublicRelationshipView.PanelName, 1, isOverRide: true);
    }

    [Shot]
    static void Notification(TestGame game) => Message(game).Wait(0.5);

    [Shot]
    static void Typing(TestGame game)
    {
        Message(game).Messenger.viewRef.OnShow();
        // Either sign ends the wait: if the answers can already be picked, the typing animation
        // may be over and would be awaited in vain.
        game.ChatUntil(() => game.Find<ConversationOppositeViewObject>().obj_type_animation.Active || game.Messenger.viewRef.CanPick);
    }

    [Shot]
    static void Answers(TestGame game) => PickAnswer(game);

    [Shot]
    static void Chat(TestGame game)
    {
        // The first round opens the messenger; the second only generates a new conversation in it.
        // Each reward is dismissed before the next round starts.
        for (var chat = 0; chat < 2; chat++)
        {
            PickAnswer(game, isFirst: chat == 0);
            game.ChatUntil(() => game.RewardPopup.isOpen);
            game.DismissReward();
        }
        game.Wait(2);
    }

    [Shot]
    static void FirstCollaboration(TestGame game)
    {
        game.EnterMainScene().Collaboration.Missions[0].currentAchieved = game.Collaboration.Missions[0].targetAmount;
        // The state is set along with the count, because writing the count to the field does not
        // by itself mark the mission as cleared here.
        game.Collaboration.Missions[0].state = MissionState.Clear;
        game.CollaborationDialog.OnShow();
        game.Wait(1);
    }

    [Shot]
    static void LaterCollaboration(TestGame game) => ReadyToMeet(game);

    [Shot]
    static void PartnerTalks(TestGame game)
    {
        game.Tap(ReadyToMeet(game).meetButton_long);
        game.Wait(5);
    }

    [Shot]
    static void Meeting(TestGame game)
    {
        game.Tap(ReadyToMeet(game).meetButton_long);
        // Hears the partner out before the last wait, whereas PartnerTalks stops while 5 seconds
        // of the talk have run.
        game.HearPartner();
        game.Wait(1.4);
    }

    static void Paper(TestGame game, CEOEventType type, int world = 1, bool isDealtWith = true)
    {
        game.EnterMainScene();
        // World 1 is the default and needs no change.
        if (world != 1)
            WorldManager.Instance.ChangeWorld(world);
        game.Step(5);
        // The event joins the list before the boss room is entered, so that the room finds it.
        // First throws if no row has both this world and this type.
        BossRoomController.Instance.list_ceo_event_save.Add(DataManager.Instance.ceoDatas.dataList.First(row => row.world == world && row.type == (int)type));
        var room = game.EnterBossRoom();
        // The secretary is heard out before the next-step button is tapped.
        game.HearSecretary();
        if (isDealtWith)
            game.TapWhenReady(room.btn_next_step);
        game.Wait(1.2);
    }

    /// <summary>
    /// Builds the question by hand from the first model and returns the room, so that a caller can
    /// go on to show a result.
    /// </summary>
    static BossRoomView Ask(TestGame game)
    {
        var room = game.EnterMainScene().EnterBossRoom();
        var question = BossRoomController.Instance.QAModels[0];
        game.Secretary.OnHide();
        // The reset comes before the texts and lists are filled, or it would clear them again.
        room.ResetQADialog();
        (room.titleText.Key, room.QADescriptionText.Key) = (question.Name, question.Desc);
        (room.answerTexts[0].Key, room.answerTexts[1].Key, room.answerTexts[2].Key) = (question.A1_I2, question.A2_I2, question.A3_I2);
        room.results.Add(game.Text(question.A1_Result));
        room.rewards.Add(question.A1reward);
        room.resultTypeList.Add("1");
        room.QAGroup.Active = true;
        game.Wait(1);
        return room;
    }

    static TestGame Message(TestGame game)
    {
        // The secretary's button is unlocked in the save on the way into the scene, before the
        // conversation is generated.
        game.EnterMainScene(save => save.list_unlockedElements.Add(UnlockableElements.Lbtn_Secretary)).Messenger.GenerateNewConversation();
        return game;
    }

    /// <summary>
    /// Picks the second option and returns once it can be sent, without sending it. With isFirst
    /// false, the scene and messenger must already be open.
    /// </summary>
    static void PickAnswer(TestGame game, bool isFirst = true)
    {
        if (isFirst)
            Message(game).Messenger.viewRef.OnShow();
        else
            game.Messenger.GenerateNewConversation();
        var screen = game.Messenger.viewRef;
        game.ChatUntil(() => screen.CanPick);
        game.Tap(screen.btn_option_b);
        game.WaitUntil(() => screen.CanSend);
    }

    static CollaborationDialog ReadyToMeet(TestGame game)
    {
        // One completed collaboration in the save sets this apart from FirstCollaboration. The
        // missions are finished before the dialog opens.
        game.EnterMainScene(save => save.totalCollaborationCompleteTimes = 1).Collaboration.OnCollaborationTimeOut();
        game.FinishCollaborationMissions();
        game.CollaborationDialog.OnShow();
        game.Wait(1);
        return game.CollaborationDialog;
    }
}
