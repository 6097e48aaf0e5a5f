namespace ReruLumora.Game.Core.Scenes;

// The two lists of long-lived services.
public sealed partial class MainScene
{
    /// <summary>The start-up systems. All load in this order, then all initialise in it.</summary>
    static Node[] StartUpSystems() =>
    [
        Ui.Host<Davinci>(),
        Ui.Host<WorldManager>(),
        Ui.Host<PopUpUIManager>(),

        // Collects the room views, which later systems look up.
        Ui.Host<CompanyManager>(),
        Ui.Host<CompanyMemberSpotter>(),

        // The calendar's catch-up calls the boss room, and everything that earns reads the trend.
        Ui.Host<BossRoomController>(),
        Ui.Host<SeasonSystem>(),
        Ui.Host<DateController>(),

        // The lobby seeds the level-0 records that the skills add up; the other way round every ticket pays nothing.
        Ui.Host<LobbySystem>(),
        Ui.Host<RevisedSkillController>(),
        Ui.Host<HouseController>(),
        Ui.Host<OtherCinemaBuildingController>(),
        Ui.Host<ObjectiveController>(),
        Ui.Host<LobbyAIController>(),
        Ui.Host<StaticPathAISystem>(),

        Ui.Host<SimulationController>(),
        Ui.Host<SimulationStaticUIController>(),
        Ui.Host<SimulationBoostPanelController>(),
        Ui.Host<HumanResourceRoomController>(),
        Ui.Host<CollectionRoomController>(),
        Ui.Host<OperationRoomController>(),
        Ui.Host<ScriptDevelopController>(),
        Ui.Host<ScriptCategoryController>(),
        Ui.Host<PosterRoomController>(),
        Ui.Host<MilestoneSystemController>(),
        Ui.Host<RepayDebtController>(),
        Ui.Host<SecretaryConversationController>(),
        Ui.Host<IAPSystem>(),

        // Once the slots are restored a save may stamp the time, so whatever counts the time away stands above.
        Ui.Host<ScriptStorageController>(),

        // Re-applies the saved unlocks to the finished rooms and buttons.
        Ui.Host<UnlockStuffsController>(),

        // The tutorial points at everything else.
        Ui.Host<FreedomFingerController>(),
        Ui.Host<TutorialSystem>(),
    ];

    /// <summary>The main controller's services that have no looks; the others stand in its canvas.</summary>
    static Node[] SubControllers() =>
    [
        Ui.Host<AudioController>(),
        Ui.Host<TutorialController>(),
        Ui.Host<BoostController>(),
        Ui.Host<AdsManager>(),
        Ui.Host<APIHelper>(),
        Ui.Host<FacebookHelper>(),
        Ui.Host<AnalyticController>(),
        Ui.Host<LocalNotificationController>(),
        Ui.Host<SkillController>(),
        Ui.Host<ChestController>(),
        Ui.Host<IAPPackageController>(),
        Ui.Host<PopstarController>(),
        Ui.Host<NewPopstarSkillController>(),
        Ui.Host<MissionController>(),
    ];
}
