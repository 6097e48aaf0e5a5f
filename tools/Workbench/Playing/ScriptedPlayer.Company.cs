/*
 * Offers what makes the company grow: rewards, houses and rooms, popstars, scripts and skills, the
 * debt and the journey to Japan. Expansions joins four iterators into one list, while Rewards
 * stands apart. Each iterator checks what is unlocked and yields chances with a price, the
 * objective served and a weight. The action of a chance runs later, so it opens its room or dialog
 * and looks up its target there. What the player owns, such as the number of studios or popstars,
 * decides what is offered next.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Playing;

// Growing the company: rewards, rooms, talent, the debt and the second world.
public sealed partial class ScriptedPlayer
{
    /// <summary>Only this many of the best popstars are trained.</summary>
    const int TroupeSize = 6;

    /// <summary>
    /// Used for the price in Talent and for the presses in Train, so that the sum weighed is for as
    /// many levels as are bought.
    /// </summary>
    const int LevelsPerVisit = 3;

    /// <summary>Gems kept back for a scouting that an objective may ask for.</summary>
    const int GemsKept = 100;

    /// <summary>Whether the player finishes the first world's objectives before it buys the second.</summary>
    public bool StaysForObjectives { get; init; }

    /// <summary>Whether the player buys the second world as soon as nothing in the first pays back faster, whatever is left to do there.</summary>
    public bool Travels { get; init; }

    /// <summary>
    /// Read for the first city whatever world is being played, so the steps paid there still count
    /// in Staff after the journey. Without a record it is 0.
    /// </summary>
    int DebtStepsPaid => DataManager.Instance.CurrentRepayRecord.GetValueOrDefault((int)Worlds.FirstCity);

    IEnumerable<MissionModel> CollaborationMissions =>
        Has(UnlockableElements.Lbtn_Collaboration) ? Save.currentCollaborations.GetValueOrDefault((Worlds)World) ?? [] : [];

    IEnumerable<Chance> Rewards()
    {
        // Clear stands between NotClear and RewardIsGet: the goal is met and its reward still
        // waits.
        if (Has(UnlockableElements.ObjectiveLayout) && Objectives.Any(objective => objective.state == MissionState.Clear))
            yield return new Chance("claim an objective", Claim);
        if (Has(UnlockableElements.Lbtn_Daily_login) && DataManager.Instance.SaveDailyRewards.Values.Any(day => day.DailyState == DailyState.Today))
            yield return new Chance("take the daily reward", TakeDailyReward);
        // All is true of an empty sequence, so without the Any test a world with no missions would
        // count as finished.
        if (CollaborationMissions.Any() && CollaborationMissions.All(mission => mission.state == MissionState.Clear) && !Save.currentCollaborationData[(Worlds)World].rewardIsGet)
            yield return new Chance("finish a collaboration", Collaborate);
    }

    void Claim()
    {
        // The notice is gone once the last objective is met.
        if (Objectives.Any(objective => objective.state == MissionState.NotClear))
            Press(ObjectiveController.Instance.simNotiObject.missionDialogButton);
        else
            PressInStudio(game.Hud.btn_mission);
        // Only the top row is pressed, so the dialog must list a claimable objective first.
        // Further rewards are claimed by later chances.
        Press(Row<MissionObject>(Opened<MissionDialogController>().myScroller, 0).getRewardButton);
    }

    void TakeDailyReward()
    {
        PressInStudio(game.Hud.buttonDailyReward);
        Press(Opened<DialogNewDailyReward>().collectButton);
    }

    void Collaborate()
    {
        PressInStudio(Has(CompanyName.Collaboration_Room) ? game.Room(CompanyName.Collaboration_Room).callUI : game.Hud.btnCollaboration);
        var dialog = Opened<CollaborationDialog>();
        const int MostTaps = 60;
        // Ends when the dialog closes or the reward pops up. The limit of 60 taps keeps a dialog
        // that does neither from holding the player forever.
        for (var taps = 0; taps < MostTaps && dialog.IsShown && !game.RewardPopup.isOpen; taps++)
        {
            TapFirst(dialog.nextButton, dialog.meetButton_short, dialog.meetButton_long);
            game.Wait(SecondsPerTap);
        }
    }

    /// <summary>
    /// The spread runs all four iterators to their end, so every chance is worked out before an
    /// action can change the state they read.
    /// </summary>
    IEnumerable<Chance> Expansions() => [.. Buildings(), .. Talent(), .. Learning(), .. Finances()];

    IEnumerable<Chance> Buildings()
    {
        // Only the lowest locked house is offered; the next one follows when it is open.
        if (Has(UnlockableElements.Cinema_Buttons) && Houses.Find(house => house.State == HouseState.Locked) is { } locked)
            yield return new Chance($"open house {locked.floor}", () => PressInCinema(locked.unlockSpriteButton), locked.currentHouseModel.unlockCost, ObjectiveName.Unlock_Cinema, Worth: 5);
        if (!Save.isFinishedSecondMovieTutor)
            yield break;

        var company = CompanyManager.Instance;
        foreach (var room in company.companyMemebers.Where(room => company.CheckIfCompanyIsUnHide(room.companyName) && !Has(room.companyName)))
        {
            // Studios are bought in their order, although another world shows them all.
            var isStudio = room.SIController is not null;
            // With two studios owned, only Recording_Studio_1 + 2, the third, passes. This needs
            // consecutive enum values and studios owned without a gap.
            if (!isStudio || room.companyName == CompanyName.Recording_Studio_1 + Slots.Count)
            {
                yield return new Chance($"open {room.companyName}", () => PressInStudio(room), company.GetCompanyUnlockCostByID(room.companyName),
                    isStudio ? ObjectiveName.Unlock_Movie_Studio : room.companyName == CompanyName.Operation_Room ? ObjectiveName.Unlock_CompanySkill : ObjectiveName.Not_Assign);
            }
        }
    }

    IEnumerable<Chance> Talent()
    {
        var service = game.Controller.PopstarController;
        if (Has(UnlockableElements.Lbtn_Gacha))
        {
            if (Save.Gem500GachaTicket > 0)
                yield return new Chance("scout with a gold ticket", () => Scout(dialog => dialog.SuperGemGacha));
            // A ticket is used whenever there is one. Gems are spent only if at least 100 are in
            // hand and a Get_Celebs goal has more than 2 in its first field.
            if (Save.Gem100GachaTicket > 0 || (game.Gems >= GemsKept && Goals(ObjectiveName.Get_Celebs).Any(goal => Field(goal, 0) > 2)))
                yield return new Chance("scout for gems", () => Scout(dialog => dialog.GemGacha));
            // A ticket makes the draw free. The weight is 2 below 6 popstars, 0.3 below 18 or with
            // a ticket in hand, and otherwise 0, which leaves only an objective to speak for it.
            yield return new Chance("scout", () => Scout(dialog => dialog.TicketGacha), Save.GachaTicket > 0 ? 0 : service.TicketDrawPrice,
                Goals(ObjectiveName.Gacha).Any(goal => Field(goal, 0) is 0 or (int)GachaType.Ticket) ? ObjectiveName.Gacha : ObjectiveName.Get_Celebs, Popstars.Count < TroupeSize ? 2 : Popstars.Count < 3 * TroupeSize || Save.GachaTicket > 0 ? 0.3 : 0);
        }

        if (!Has(CompanyName.Human_Resource_Room))
            yield break;
        // Rarity decides first and level only breaks ties, so a rare beginner ranks above a common
        // veteran.
        var troupe = Popstars.OrderByDescending(popstar => (popstar.Template.RarityId, popstar.popstarLv)).Take(TroupeSize);
        // The highest level may belong to a popstar outside the troupe, and the objective for
        // reaching a level is served through that one. Union keeps a veteran who is in the troupe
        // from being offered twice.
        var veteran = Popstars.OrderByDescending(popstar => popstar.popstarLv).Take(1);
        foreach (var popstar in Wants(ObjectiveName.Upgrade_Popstar) ? Popstars : troupe.Union(veteran))
        {
            var serves = popstar.popstarLv == Popstars.Max(other => other.popstarLv) && Wants(ObjectiveName.Specific_Celeb_Level_Reach) ? ObjectiveName.Specific_Celeb_Level_Reach : ObjectiveName.Upgrade_Popstar;
            var needsGrade = Wants(ObjectiveName.Reach_Rank) || Wants(ObjectiveName.Accumulated_Reach_Rank);
            yield return new Chance($"train popstar {popstar.popstarId} from level {popstar.popstarLv}", () => Train(popstar),
                service.GetUpgradeCost(popstar.popstarId, popstar.popstarLv - 1, LevelsPerVisit), serves, needsGrade ? 4 : 1);
        }
    }

    /// <summary>
    /// The button is passed as a function because it belongs to a dialog that exists only after the
    /// first press.
    /// </summary>
    void Scout(Func<DialogGacha, Button> draw)
    {
        PressInStudio(game.Hud.btnGacha);
        Press(draw(Opened<DialogGacha>()));
    }

    void Train(MiniPopstarData popstar)
    {
        var list = Enter<HumanResourceRoomView>(CompanyName.Human_Resource_Room).myScroller;
        // Rows are fetched one by one until one shows this popstar, and First throws if none does.
        var row = Enumerable.Range(0, list.Count).Select(index => Row<HumanResourceRoomViewObject>(list, index)).First(row => row.mData == popstar);
        for (var level = 0; level < LevelsPerVisit; level++)
            Press(row.btn_levelup);
    }

    IEnumerable<Chance> Learning()
    {
        if (Has(CompanyName.Script_Category_Room))
        {
            // One genre leads; the others follow when they have become cheap.
            var steps = ScriptDevelopController.Instance.canUnlockedScriptDevelopList.FindAll(step => !step.isMax);
            foreach (var step in steps.Where(_ => Save.isFinishedUpgradeScriptTutor || World > 1 || Wants(ObjectiveName.Upgrade_Script)))
            {
                // With steps at 4 and 2 stars and a goal of 4, only the step at 4 serves the goal.
                // With a goal of 3 neither does, since the leading step is already past it.
                var leads = step.rate == steps.Max(other => other.rate) && Goals(ObjectiveName.Upgrade_Script).Any(goal => Field(goal, 0) >= step.rate);
                yield return new Chance($"develop {step.scriptType} to {step.rate} stars", () => Develop(step.scriptType), step.unlockcost, leads ? ObjectiveName.Upgrade_Script : ObjectiveName.Not_Assign);
            }

            // The first objective wanted, in this order, is the one that the chest serves;
            // Not_Assign stands in when none is.
            var needsCards = new[] { ObjectiveName.Open_Box, ObjectiveName.ScriptWriter_Ability, ObjectiveName.Director_Ability }.FirstOrDefault(Wants, ObjectiveName.Not_Assign);
            var prices = DataManager.Instance.normalBoxPrice!.dataList;
            yield return new Chance("buy a chest", () => BuyChest(ChestType.Normal), prices[Math.Min(Save.CheapestChestBuyCount, prices.Count - 1)].price, needsCards, Worth: 2);
            // The reserve must survive the purchase: a chest of 300 gems needs 400 in hand.
            if (game.Gems >= GemsKept + DataManager.Instance.ChestDictionary[(int)ChestType.Rare].SuperCashCost)
                yield return new Chance("buy a chest for gems", () => BuyChest(ChestType.Rare));
        }

        if (!Has(CompanyName.Operation_Room))
            yield break;
        var effects = RevisedSkillController.Instance;
        // Enumerated without a copy, which works because Expansions finishes the iteration before
        // any Learn can raise a level.
        foreach (var (id, level) in effects.GetCurrentWorldSimSkillData().dict_sim_skill_data)
        {
            if (effects.GetSimulationSkillData(id, level + 1) is { } next)
                yield return new Chance($"studio skill {id}", () => Learn(id), next.skillcost, ObjectiveName.Unlock_CompanySkill, Worth: 0.5);
        }
    }

    void Develop(MovieType genre)
    {
        var room = Enter<ScriptCategoryRoomView>(CompanyName.Script_Category_Room);
        // Drafts that still wait for a choice are settled before the room is switched to its
        // upgrades.
        if (Save.pendingScript.Count > 0)
            PickDraft(room);
        Press(room.btn_swUpgrade);
        Press(room.Node.FindAll<ScriptDevelopItem>().First(tile => tile.currentType == genre).developBtn);
    }

    void BuyChest(ChestType type)
    {
        PressInStudio(game.Hud.btnChestShop);
        // The entry's id list is text and must equal this one id, so an entry that lists several
        // items does not match.
        var item = game.ChestOf(type).ItemID.ToString();
        Press(Opened<IAPView>().Node.FindAll<IAPEntryView>().First(entry => entry.IAPData.itemidlist == item).clickButton);
        Press(Opened<DialogItemConfirmPurchaseView>().btnConfirm);
    }

    void Learn(int skill) =>
        Press(Enter<OperationRoomView>(CompanyName.Operation_Room).Node.FindAll<OperationRoomViewObject>().First(row => row.i_currentID == skill).btnUpgrade);

    IEnumerable<Chance> Finances()
    {
        if (World != (int)Worlds.FirstCity)
            yield break;
        // A cost below zero means no instalment is offered, and only then is the journey
        // considered; a cost of 0 is still offered. The journey needs its button unlocked and one
        // of four grounds: Travels, no wish to stay, an earlier visit, or every reward taken.
        if (Has(UnlockableElements.Lbtn_Debt) && RepayDebtController.Instance.GetRepayCost(World) is >= 0 and var instalment)
            yield return new Chance("pay an instalment", PayDebt, instalment, ObjectiveName.Debt_Repay, Worth: 2);
        else if (Has(UnlockableElements.Lbtn_Change_World) && (Travels || !StaysForObjectives || HasBeenToJapan || Objectives.All(objective => objective.state == MissionState.RewardIsGet)))
        {
            // A traveller weighs the ticket against the upgrades, as a region with houses and goals of its own worth a hundred of
            // them; anyone else saves up for the journey as for an objective.
            yield return new Chance("go to Japan", Emigrate, HasBeenToJapan ? 0 : CONST.UNLOCK_JAPAN_PRICE,
                Travels ? ObjectiveName.Not_Assign : (ObjectiveName)OpenGoals.Select(goal => goal.missionID).FirstOrDefault(-1), Worth: 100);
        }
    }

    /// <summary>A game starts in the first world; whoever has bought the second goes back to it.</summary>
    bool HasBeenToJapan => Save.unlockedWorldRegions.Contains(Regions.Japan);

    void PayDebt()
    {
        PressInStudio(game.Hud.btn_repay);
        Press(Opened<RepayRoomView>().btn_pay);
    }

    void Emigrate()
    {
        // The button appears with the next view switch.
        if (!game.Hud.btnChangeWorld.Active)
            GoTo(CustomScene.Cinema);
        PressInStudio(game.Hud.btnChangeWorld);
        var map = Opened<UnlockWorldRegionDialog>();
        var japan = map.list_vo.First(region => region.e_identity == Regions.Japan);
        // The unlock button shows only while the region is unbought; on a return the switch is
        // pressed directly.
        if (japan.btn_unlock.IsShown)
        {
            Press(japan.btn_unlock);
            Press(map.btn_confirm);
        }

        Press(japan.btn_switch_to);
        game.Wait(GlanceSeconds);
        // Figures gathered in the world just left must not mix with those of the new one.
        earnings.Clear();
    }
}
