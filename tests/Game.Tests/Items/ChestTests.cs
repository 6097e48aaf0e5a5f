/*
 * Follows chests from the draw to the last click: what they hold, what the preview promises, how
 * the opening steps through the cards, and when chests are granted, hired or kept for the next
 * start. A chest that is bought or added waits behind the RewardPopup's OK button, which starts
 * ChestOpening. Its ChestData then holds the drawn cards, and its state is waited for between
 * taps. A save's first two normal chests hold fixed cards, so random ones come after those two or
 * once their flags are cleared.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace ReruLumora.Game.Tests.Items;

public class ChestTests
{
    const SimulationEnum.CompanyName CardRoom = SimulationEnum.CompanyName.Card_Management_Room;

    /// <summary>
    /// Sets the cash to exactly the price, so 0 afterwards shows that it was charged once and in
    /// full. The shop must be open; on return the popup is confirmed and the chest is opening.
    /// </summary>
    static void BuyCashChest(TestGame game)
    {
        game.Cash = ShopRows.CheapestChestPrice;
        game.TapEntry(game.ShopRow(row => row.IsCheapestChest));
        game.TapWhenReady(game.Find<DialogItemConfirmPurchaseView>().btnConfirm);
        Assert.Equal(0, game.Cash);
        game.TapWhenReady(game.RewardPopup.okBtn_miscell);
    }

    /// <summary>
    /// Adds the chest as an item and confirms the popup. The cards are drawn by the time it
    /// returns, so a caller can read ChestData at once.
    /// </summary>
    static void OpenFromPopup(TestGame game, ChestType type)
    {
        game.Controller.AddItem(game.ChestOf(type).ItemID);
        game.TapWhenReady(game.RewardPopup.okBtn_miscell);
    }

    [Fact]
    public void The_first_two_normal_chests_hold_fixed_cards_that_are_clicked_through()
    {
        using var game = TestGame.AfterTutorial();
        var opening = game.ChestOpening;
        // The card room stays hidden until a first chest has been opened; the same group is
        // checked again near the end.
        Assert.False(game.Room(CardRoom).obj_unhide_group.Active);
        game.OpenShop();
        BuyCashChest(game);
        Assert.Equal((OpenChestAnimationState.Chest_Shaking, "2"), (opening.state, opening.txt_cards_remain.Text));

        // Each entry is the card, whether it carries the tag for new ones, and the number still to
        // come. Card 30 has no tag as the player owns it already.
        foreach (var (card, isNew, left) in new[] { (30, false, "1"), (31, true, "0") })
        {
            game.WaitUntil(() => opening.state == OpenChestAnimationState.Card_Poping_Idle, seconds: 3);
            Assert.Equal((new CardParts(card, 1), isNew, left), (opening.cardOnShow.currentData, opening.cardOnShow.img_isNew_tag.IsShown, opening.txt_cards_remain.Text));
            game.Tap(opening.btn_nextStep);
        }

        game.WaitUntil(() => opening.state == OpenChestAnimationState.Card_Ending_Idle, seconds: 3);
        Assert.Equal(2, opening.result_obj_list.Count(entry => entry.IsShown));
        game.Tap(opening.btn_nextStep);
        Assert.False(opening.isOpen);
        Assert.Equal(0, game.Controller.ChestController.ChestCount);

        Assert.True(game.Room(CardRoom).obj_unhide_group.Active);

        // The second purchase gives the other fixed pair. Only after both are used up are normal
        // chests drawn at random.
        BuyCashChest(game);
        Assert.Equal([32, 33], opening.ChestData.Select(card => card.Id));
    }

    [Fact]
    public void A_chest_preview_states_what_the_chest_then_gives()
    {
        using var game = TestGame.AfterTutorial();
        var preview = game.Controller.DialogController.DialogChestConfirm;
        // Two rounds with the fixed chests, then one with a random chest, for which just the
        // number of cards can be foretold.
        foreach (var isFixed in new[] { true, true, false })
        {
            // The preview is read before the chest is opened, because opening uses up a fixed
            // chest and the preview would then describe the next one.
            var (least, most) = Stated(ChestType.Normal);
            var lines = preview.ChestContainText.Where(line => line.Node.Parent!.Active).Select(line => line.Text).ToList();
            game.Back();
            OpenFromPopup(game, ChestType.Normal);
            var cards = game.ChestOpening.ChestData.ToList();
            game.SkipChestOpening();
            Assert.InRange(cards.Sum(card => card.Parts), least, most);
            // The first chest's two screenwriters of one rarity stand on one line, "Screenwriter x2".
            if (isFixed)
                Assert.Equal(cards.GroupBy(card => (CardBook.Row(card.Id).Area, CardBook.Row(card.Id).RarityID))
                    .Select(kind => $"{game.Text($"Title_{kind.Key.Area}")} x{kind.Sum(card => card.Parts)}"), lines);
            Assert.Equal(lines.Distinct(), lines);
        }

        foreach (var type in new[] { ChestType.Normal, ChestType.Rare, ChestType.Epic, ChestType.Legendary })
        {
            var (least, most) = Stated(type);
            // The first line names how many different cards there can be at most, which bounds the
            // number of entries below.
            var different = int.Parse(Regex.Match(preview.ChestContainText[0].Text!, @"\d+").Value, CultureInfo.InvariantCulture);
            // Cards of any rarity stand beside a stack of cards, not beside the plain tile of a common one.
            Assert.Equal("Icons/Card", preview.ChestContainIcon[0].Picture?.Path);
            for (var chest = 0; chest < 200; chest++)
            {
                // Draws without any opening on screen, so 200 chests of each type can be tried.
                // The sum of parts must keep to the stated range, and the entries to the stated
                // number of different cards.
                var cards = game.Controller.ChestController.GenerateParts((int)type);
                Assert.InRange(cards.Sum(card => card.Parts), least, most);
                Assert.InRange(cards.Count, 1, different);
            }
        }

        (int Least, int Most) Stated(ChestType type)
        {
            preview.OnShow(type, hideButton: true);
            // The text may hold one number or a range. A single 2 gives (2, 2); a text with 4 and
            // 6 gives (4, 6).
            var numbers = Regex.Matches(preview.CardNumber.Text!, @"\d+").Select(match => int.Parse(match.Value, CultureInfo.InvariantCulture)).ToList();
            return (numbers.Min(), numbers.Max());
        }
    }

    [Fact]
    public void Impatient_clicks_show_every_card_and_the_next_reward_waits_for_the_end()
    {
        using var game = TestGame.AfterTutorial();
        game.Controller.AddItem(game.ChestOf(ChestType.Legendary).ItemID);
        game.Controller.AddItem(game.ItemOf(ItemCode.Gems).ItemID);
        game.TapWhenReady(game.RewardPopup.okBtn_miscell);

        var (opening, seen) = (game.ChestOpening, new List<CardParts>());
        game.Tap(opening.btn_nextStep);
        // The first click has brought out one card, so one fewer remains.
        Assert.Equal($"{opening.ChestData.Count - 1}", opening.txt_cards_remain.Text);
        // The limit of 60 clicks makes an opening that never closes fail the checks below instead
        // of hanging the test.
        for (var clicks = 0; clicks < 60 && opening.isOpen; clicks++)
        {
            if (opening.cardOnShow.IsShown)
                seen.Add(opening.cardOnShow.currentData);
            game.Tap(opening.btn_nextStep);
        }

        // A card can be on show for more than one click, so repeats are folded before the list is
        // compared, order included.
        Assert.Equal(opening.ChestData, seen.Distinct());
        // The gems were added while the chest was waiting; their popup must come within a second
        // of the opening's end.
        game.TapWhenReady(game.RewardPopup.okBtn_miscell, seconds: 1);
    }

    [Fact]
    public void A_reward_earned_as_a_chest_opens_stays_in_sight()
    {
        using var game = TestGame.AfterTutorial();
        var gems = game.ItemOf(ItemCode.Gems);
        // Stands for a reward earned at the very moment the chest opens. The check for no gems
        // stops it from giving again once they have arrived.
        game.Controller.OnChestChangeCallback.Add(() =>
        {
            if (game.ChestOpening.isOpen && game.Gems == 0)
                game.Controller.AddItem(gems.ItemID);
        });
        OpenFromPopup(game, ChestType.Normal);

        // The helper has already confirmed the chest's popup, so this tap is for the gems and
        // works only if their popup can be reached while the opening runs.
        game.TapWhenReady(game.RewardPopup.okBtn_miscell);
        Assert.Equal((gems.SuperCashAmount, false), (game.Gems, game.RewardPopup.isOpen));
        game.SkipChestOpening();
    }

    [Fact]
    public void Parts_level_a_card_up_to_its_top_where_the_rest_is_dropped()
    {
        using var game = TestGame.AfterTutorial();
        var (opening, card) = (game.ChestOpening, CardBook.Saved(30)!);
        // One part short of level 2. The first normal chest holds one part of card 30, so opening
        // it must bring exactly the level up, with the progress back at 0.
        game.Controller.AddCollectibleParts(30, CardBook.PartsRequired(30, 2)!.Value - 1);
        OpenFromPopup(game, ChestType.Normal);
        game.WaitUntil(() => opening.obj_level_up.IsShown, seconds: 3);
        Assert.Equal(("Lv.2", $"0 / {CardBook.PartsRequired(30, 3)}"), (opening.txt_level.Text, opening.txt_progress.Text));

        // One part more than level 3 needs: the level rises and the spare part is kept.
        game.Controller.AddCollectibleParts(30, CardBook.PartsRequired(30, 3)!.Value + 1);
        Assert.Equal((3, 1), (card.Level, card.Parts));
        // Far more than all levels need: the card stops at its MaxLevel and the surplus is
        // dropped, so its parts read 0 and its bar is full.
        game.Controller.AddCollectibleParts(30, 1_000_000);
        Assert.Equal((CardBook.Row(30).MaxLevel, 0), (card.Level, card.Parts));
        Assert.Equal((1, game.Text("MAX_LEVEL_SHORT")), CardBook.Progress(30));
    }

    /// <summary>
    /// The weights are hundredths of a percent, so the rows reach up to 60, 80 and 90. A roll of 60
    /// still falls in the first row and 61 in the second. 100 lies beyond all three and goes to the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(60, 0)]
    [InlineData(61, 1)]
    [InlineData(100, 2)]
    public void A_roll_takes_the_first_row_that_reaches_it_and_the_last_takes_the_rest(int roll, int row)
    {
        NormalBoxSetupData[] table = [new() { weight = 6000 }, new() { weight = 2000 }, new() { weight = 1000 }];
        Assert.Same(table[row], ChestController.RowFor(table, roll));
    }

    [Fact]
    public void An_empty_chest_closes_at_once_and_runs_its_callback()
    {
        using var game = TestGame.AfterTutorial();
        var calls = 0;
        // The tutorial chest draws no cards here. The opening must close within this very call, as
        // no time passes before the check, and the callback must still run once.
        game.ChestOpening.OnShow(ChestType.Tutorial, () => calls++);

        Assert.Equal((1, false, false), (calls, game.ChestOpening.isOpen, game.ChestOpening.Active));
    }

    [Fact]
    public void A_chest_left_unopened_is_offered_at_the_next_start()
    {
        using var game = TestGame.AfterTutorial();
        // The popup is left unconfirmed, so the chest is still held when the game is launched
        // again.
        game.Controller.AddItem(game.ChestOf(ChestType.Rare).ItemID);
        game.Relaunch();
        game.SkipToMainScene();
        game.TapWhenReady(game.RewardPopup.okBtn_miscell);

        Assert.Equal((true, ChestType.Rare), (game.ChestOpening.isOpen, game.ChestOpening.currentType));
        game.SkipChestOpening();
        Assert.Equal(0, game.Controller.ChestController.ChestCount);
    }

    [Fact]
    public void Free_chests_wait_for_the_card_room_and_daily_ones_stop_at_five()
    {
        using var game = TestGame.AfterTutorial();
        var chests = game.Controller.ChestController;
        // Without the card room nothing is given, however long the wait. With it, nine days bring
        // five chests and not more, and a second call right away brings none because the first has
        // used up the wait.
        foreach (var hasRoom in new[] { false, true })
        {
            (game.Save.UnlockedWorkshop, game.Save.ChestReceiveLastTime) = (hasRoom, Clock.Now.AddDays(-9).Ticks);
            Assert.Equal(hasRoom ? 5 : 0, chests.GenerateDailyChest().Values.Sum());
            Assert.Empty(chests.GenerateDailyChest());
            for (var advert = 0; advert < 500; advert++)
                chests.GenerateWatchAdChest();
            // The adverts are random, so a wide range is allowed: 70 to 130 chests for 500 adverts
            // is about one in five. Without the room it is exactly 0.
            Assert.InRange(chests.ChestCount, hasRoom ? 70 : 0, hasRoom ? 130 : 0);
        }
    }

    [Theory]
    [InlineData(ManagerArea.LobbyManager)]
    [InlineData(ManagerArea.BoxOfficeManager)]
    public void Hiring_opens_a_chest_with_a_manager_of_that_post(ManagerArea area)
    {
        using var game = TestGame.AfterTutorial(cash: 1e12);
        var lobby = game.GoToLobby();
        game.Tap(area == ManagerArea.LobbyManager ? lobby.btn_ticket_manager : lobby.btn_box_manager);
        game.Tap(game.Find<DialogLobbyManager>().btn_hire);
        game.SkipChestOpening();

        // A level above 0 shows that the manager is already owned, not merely drawn.
        Assert.All(game.ChestOpening.ChestData, card => Assert.Equal((area, true), (CardBook.Row(card.Id).Area, CardBook.Level(card.Id) > 0)));
        Assert.True(game.CanTap(game.Find<DialogLobbyManager>().btn_hire));
    }

    [Theory]
    [InlineData(ChestType.Normal)]
    [InlineData(ChestType.Manager)]
    [InlineData(ChestType.LobbyManager)]
    [InlineData(ChestType.BoxOfficeManager)]
    public void A_chest_whose_every_card_is_at_its_top_is_sold_and_its_cards_keep_their_level_and_parts_and_read_max(ChestType type)
    {
        // Both flags are cleared so that the normal chest draws from its table; the fixed cards
        // could lie outside the set prepared below.
        using var game = TestGame.AfterTutorial(cash: 1e15, arrange: save => (save.isFirstNormalChest, save.isSecondNormalChest) = (false, false));
        // A card can stand in several rows of the table, so it is taken once. These are the saved
        // cards themselves: setting them changes what the game sees.
        var cards = ChestController.DrawTable(type).Select(row => CardBook.Saved(row.collectibleid)!).Distinct().ToList();
        // Three parts at the top level is a state that levelling does not leave, since it drops
        // the rest to 0. Any later touch on these cards would therefore show.
        cards.ForEach(card => (card.Level, card.Parts) = (CardBook.Row(card.CollectibleId).MaxLevel, 3));

        if (type == ChestType.Normal)
        {
            game.OpenShop();
            game.TapEntry(game.ShopRow(row => row.IsCheapestChest));
            game.TapWhenReady(game.Find<DialogItemConfirmPurchaseView>().btnConfirm);
            game.TapWhenReady(game.RewardPopup.okBtn_miscell);
        }
        else if (type == ChestType.Manager)
        {
            game.Tap(game.GoToHouse(1).managerButton);
            game.TapWhenReady(game.Find<HouseManagerDialog>().hireButton);
        }
        else
        {
            var lobby = game.GoToLobby();
            game.Tap(type == ChestType.LobbyManager ? lobby.btn_ticket_manager : lobby.btn_box_manager);
            game.TapWhenReady(game.Find<DialogLobbyManager>().btn_hire);
        }

        var opening = game.ChestOpening;
        // The chest is still paid for and opens like any other, though no card in it can gain from
        // it.
        Assert.True(game.Cash < 1e15);
        Assert.Equal((true, type), (opening.isOpen, opening.currentType));
        Assert.NotEmpty(opening.ChestData);
        game.Tap(opening.btn_nextStep);
        game.WaitUntil(() => opening.state == OpenChestAnimationState.Card_Poping_Idle, seconds: 3);
        // The opening shows the word for the top level, a full bar and no level-up sign, where
        // dividing by the parts of a next level would have nothing to go by.
        Assert.Equal((game.Text("MAX_LEVEL_SHORT"), 1f, false), (opening.txt_progress.Text, opening.progressBar.Fill.FillAmount, opening.obj_level_up.IsShown));
        Assert.All(cards, card => Assert.Equal((CardBook.Row(card.CollectibleId).MaxLevel, 3), (card.Level, card.Parts)));
        game.SkipChestOpening();
    }
}
