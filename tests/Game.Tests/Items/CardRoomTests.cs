/*
 * Plays the card room: making a director active, opening held chests from the row, turning between
 * the boards, and reading a chest's detail in the shop. Tests enter by OpenCardRoom, turn to a
 * board by its ManagerArea, and find tiles by card id in WorkerCards. The chest row is followed
 * through its OpenChestState while taps on the chest and on the skip button move it on. The
 * contrast test works out its figures from colours with local functions, and the paging test from
 * the sizes of the strip.
 */
namespace ReruLumora.Game.Tests.Items;

public class CardRoomTests
{
    [Fact]
    public void An_activated_director_gets_the_tick_moves_first_and_stays_in_the_detail()
    {
        using var game = TestGame.AfterTutorial();
        var first = game.Save.CurrentActiveDirectorCard;
        // The active director is left out, so that the lowest and the highest rarity picked next
        // are two other cards.
        var directors = DataManager.Instance.CollectiblesEntity.Params.FindAll(card => card.Area == ManagerArea.Director && card.CollectibleID != first);
        var (common, best) = (directors.MinBy(card => card.RarityID)!.CollectibleID, directors.MaxBy(card => card.RarityID)!.CollectibleID);
        // One part is enough to own the common card, while a million raises the best one far in
        // level, so the two differ in more than rarity.
        game.Controller.AddPartsFromChest([new(common, 1), new(best, 1_000_000)]);
        var room = game.OpenCardRoom();
        var board = game.TurnToBoard(ManagerArea.Director);
        // Reads the tiles anew at each call, so the same expression gives the order before and
        // after the change.
        IEnumerable<int> Order() => board.cardPool.FindAll<WorkerCard>().Select(tile => tile.id);
        Assert.Equal([first, best, common], Order());
        Assert.EndsWith("%", room.WorkerCards[best].textValue.Text);

        game.Tap(room.WorkerCards[common]);
        game.Wait(0.4);
        Assert.True(game.Shows(CardBook.Row(common).GetCollectibleFirstSkillDesc()));
        game.Tap(room.WorkerDetail.buttonActive);
        // The chosen card goes to the front although it is the most common, and the rest follow
        // with the best one ahead of the former director.
        Assert.Equal([common, best, first], Order());
        Assert.True(room.WorkerCards[common].check.IsShown && !room.WorkerCards[first].check.IsShown);
        // The board has been sorted anew, but the detail must still hold the very same tile.
        Assert.Same(room.WorkerCards[common], room.WorkerDetail.CurrentWorkerCard);

        game.Tap(room.closeButtons[0]);
        Assert.False(PopUpUIManager.Instance.GetPopUpIsShowing() || game.Save.isGetNewCollectible);

        game.StockStudio();
        game.TapSlot();
        game.WaitUntil(() => game.Casting.isOpen, seconds: 5);
        // The choice reaches beyond the room: the casting panel for the next film shows this
        // director's picture.
        Assert.Same(Art.Get(DataManager.Instance.GetCollectibleCardLabelByID(common)), game.Casting.vo_assignDirector.directorIcon.Picture);
    }

    [Fact]
    public void A_director_chosen_from_the_casting_panel_shows_there_and_raises_the_snack_income()
    {
        using var game = TestGame.AfterTutorial();
        var best = DataManager.Instance.CollectiblesEntity.Params.FindLast(card => card.Area == ManagerArea.Director)!;
        game.Controller.AddCollectibleParts(best.CollectibleID, 1);
        UnlockStuffsController.Instance.Unlock(UnlockableElements.Film_View_Director);
        game.StockStudio();
        game.TapSlot();
        game.TapWhenReady(game.Casting.vo_assignDirector.btn_react);
        game.Wait(1);
        var room = game.Find<WorkShop>();
        game.Tap(room.WorkerCards[best.CollectibleID]);
        game.TapWhenReady(room.WorkerDetail.buttonActive);
        game.Tap(room.closeButtons[0]);
        game.Wait(0.5);
        // Closing the room leads back to the casting panel, which stayed open underneath and now
        // states the new director's skill.
        Assert.Equal((true, best.GetCollectibleFirstSkillDesc()), (game.Casting.isOpen, game.Casting.effectText.Text));

        // Has the skills worked out again right here, so the value read next does not depend on
        // when the game would do it.
        RevisedSkillController.Instance.OnSkillChange();
        // Factor is in percent on top of a base of 1: a factor of 100 doubles the snack income.
        Assert.Equal(1 + CardBook.Factor(best.CollectibleID) / 100, RevisedSkillController.Instance.GetManagerEffectValue(E_ManagerEffectID.snack_income));
    }

    [Fact]
    public void A_held_chest_opens_from_the_row_once_it_is_in_focus()
    {
        using var game = TestGame.AfterTutorial();
        game.Controller.AddChest((int)ChestType.Rare, count: 2);
        game.Controller.AddChest((int)ChestType.Legendary);
        var board = game.OpenCardRoom().BoardsElements[0];
        game.Tap(board.commonChest);
        var row = game.Find<OpenChest>();
        var rare = row.ChestList[(int)ChestType.Rare];
        // The row starts at its first chest: there is nothing to go back to, but a next one.
        Assert.Equal((false, true), (row.ButtonBack.Interactable, row.ButtonNext.Interactable));
        Assert.Equal("2", rare.ChestCountText.Text);

        game.Drag(new Vector2(800, 900), new Vector2(300, 900));
        game.Wait(0.3);
        // This tap just puts the rare chest into the effect. The next one, on the effect's own
        // chest, takes it from the stock and starts the opening.
        game.Tap(row.ChestList[(int)ChestType.Rare].chest);
        Assert.Equal((OpenChestState.Reru, ChestType.Rare, false), (row.OpenChestState, row.OpenChestEffect.ChestType, row.lightsGroup.IsShown));

        game.Wait(0.3);
        game.Tap(row.OpenChestEffect.chest);
        // Taking the chest writes the count as "x" and the number; the row's next refresh writes the number alone.
        Assert.Equal("x1", rare.ChestCountText.Text);
        game.WaitUntil(() => row.OpenChestState == OpenChestState.ShowingCards, seconds: 3);
        Assert.True(row.lightImage.IsShown && row.lightsGroup.IsShown);
        game.WaitUntil(() => row.OpenChestState == OpenChestState.EndAnimation, seconds: 5);
        Assert.False(row.lightImage.IsShown);
        // Tiles that are hidden or locked are left out; the rest must be the drawn cards in the
        // order of ChestData.
        Assert.Equal(row.ChestData.Select(card => card.Id), row.WorkerCards.Where(tile => tile.IsShown && !tile.IsLock).Select(tile => tile.id));

        game.Tap(row.ButtonSkipAnimation);
        // One tap is enough here because the animation is over. The board counts all held chests,
        // one rare and one legendary, while the row's label counts the rare ones alone.
        Assert.Equal((false, "2", "1"), (row.Active, board.chestNumber.Text, rare.ChestCountText.Text));
    }

    [Fact]
    public void The_row_holds_still_while_a_chest_opens_and_a_chest_asked_for_opens_itself()
    {
        using var game = TestGame.AfterTutorial();
        game.Controller.AddChest((int)ChestType.Rare, count: 2);
        game.Controller.AddChest((int)ChestType.Legendary);
        game.Tap(game.OpenCardRoom().BoardsElements[0].commonChest);
        var row = game.Find<OpenChest>();
        game.Tap(row.OpenChestEffect.chest);
        // While a chest opens, neither the arrow nor a drag may change the chest in focus, or the
        // cards on their way would belong to another type.
        Assert.False(game.CanTap(row.ButtonNext));
        game.Drag(new Vector2(800, 900), new Vector2(300, 900));
        Assert.Equal(ChestType.Rare, row.OpenChestEffect.ChestType);

        // The chest is still opening, so it takes three taps to get through the remaining phases
        // and leave the row.
        game.Tap(row.ButtonSkipAnimation);
        game.Tap(row.ButtonSkipAnimation);
        game.Tap(row.ButtonSkipAnimation);
        // Two methods differ by the case of one letter: onShow with a type starts opening that
        // chest at once, while OnShow without one shows the row with both its arrows.
        row.onShow(ChestType.Legendary);
        Assert.Equal((ChestType.Legendary, OpenChestState.OpeningChest), (row.OpenChestEffect.ChestType, row.OpenChestState));

        game.Tap(row.ButtonSkipAnimation);
        game.Tap(row.ButtonSkipAnimation);
        game.Tap(row.ButtonSkipAnimation);
        row.OnShow();
        Assert.True(row.ButtonBack.IsShown && row.ButtonNext.IsShown);
    }

    [Fact]
    public void Every_rarity_word_stands_out_from_what_lies_behind_it()
    {
        using var game = TestGame.AfterTutorial();
        game.Controller.AddChest((int)ChestType.Normal, 2);
        var room = game.OpenCardRoom();
        var detail = room.Node.Find<WorkerDetail>(includeInactive: true)!;
        // Found from the word's own node, so the check follows the layout: another panel behind
        // the word changes the colour it is measured against.
        var ground = Behind(detail.RarityText.Node);

        foreach (var rarity in Enumerable.Range(0, DATA_TEXT.RARITY_TEXT_COLOR.Length))
        {
            Assert.True(Color.TryParse(DATA_TEXT.RARITY_TEXT_COLOR[rarity], out var word));
            // The word is large and bold, for which 3 to 1 reads well.
            Assert.True(Contrast(word, ground) >= 3, $"rarity {rarity}: {DATA_TEXT.RARITY_TEXT_COLOR[rarity]} on {ground.ToHex()}");
        }

        // Climbs from the node's parent and stops at the first ancestor that paints. An enabled
        // Box gives its own colour. An enabled Image with a picture counts as Cream, since its
        // pixels are not read, and so does a climb that meets nothing.
        static Color Behind(Node node)
        {
            for (var above = node.Parent; above is not null; above = above.Parent)
            {
                if (above.Get<Box>() is { Enabled: true } box)
                    return box.Color;
                if (above.Get<Image>() is { Enabled: true, Picture: not null })
                    return Palette.Cream;
            }

            return Palette.Cream;
        }

        // The lighter colour goes on top, so the order of the arguments does not matter. Equal
        // colours give 1, and white on black gives 1.05 / 0.05 = 21.
        static double Contrast(Color one, Color other)
        {
            var (light, dark) = (Math.Max(Luminance(one), Luminance(other)), Math.Min(Luminance(one), Luminance(other)));
            return (light + 0.05) / (dark + 0.05);
        }

        // The weights add up to 1, so the result stays between 0 for black and 1 for white.
        static double Luminance(Color colour) => 0.2126 * Linear(colour.R) + 0.7152 * Linear(colour.G) + 0.0722 * Linear(colour.B);

        // Turns a stored channel from 0 to 1 into linear light, which the weights above need. A
        // channel of 0.5 gives about 0.21, not half; values near zero follow a straight line
        // instead.
        static double Linear(float channel) => channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void An_empty_board_leads_to_the_chests()
    {
        using var game = TestGame.AfterTutorial();
        // Taken before turning, as the place where a board in focus stands. The board turned to
        // must come to the same X within one unit.
        var first = game.OpenCardRoom().BoardsElements[0].Node.ScreenPosition;
        var board = game.TurnToBoard(ManagerArea.BoxOfficeManager);
        Assert.Equal(first.X, board.Node.ScreenPosition.X, 1f);
        // An empty board holds a single child in its pool; Single fails if cards are there as
        // well.
        game.Tap(Assert.Single(board.cardPool.Children));

        Assert.True(game.Shows<DialogChestShop>());
    }

    // With room to the boards' sides the strip is wider than boards and gaps, so a step by one board's own width would fall short.
    [Fact]
    public void The_boards_step_by_the_strips_share_of_each_board()
    {
        using var game = TestGame.AfterTutorial();
        var room = game.OpenCardRoom();
        // 200 on the left and 200 on the right account for the 400 in the strip's expected width.
        room.Boards.Padding = new Insets(200, 0);
        game.Wait(0.1);
        game.TurnToBoard(ManagerArea.LobbyManager);
        var (strip, count) = (room.Boards.Node.Size.X, room.BoardsElements.Count);

        Assert.Equal(CardInventoryBoard.Width * count + room.Boards.Spacing.X * (count - 1) + 400, strip, 1f);
        // One step is the strip plus one gap, divided by the number of boards. Without padding
        // that equals a board's width plus the gap; here each step is longer by 400 / count. The
        // sign is negative because the strip moves left as the index grows.
        Assert.Equal(-(room.Boards.Spacing.X + strip) / count * room.index, room.Boards.Node.AnchoredPosition.X, 1f);
    }

    [Fact]
    public void A_chests_detail_in_the_shop_lists_the_guaranteed_rarities()
    {
        using var game = TestGame.AfterTutorial();
        // The guaranteed amounts are set here, so the expected lines do not rest on the game's own
        // table. The 2 in row 1 comes back as "x2" for the rare card.
        var loot = DataManager.Instance.ChestLootTableDictionary[(int)ChestType.Epic];
        (loot[1].MinAmount, loot[2].MinAmount, loot[3].MinAmount) = (2, 0, 1);
        game.OpenShop();
        // The shop row is found by an item list that holds the epic chest and nothing else.
        var entry = (IAPMiscellaneousViewObject)game.EntryOf(game.ShopRow(row => row.itemidlist == $"{game.ChestOf(ChestType.Epic).ItemID}"));
        game.ScrollTo(entry.extraDescButton);
        game.TapWhenReady(entry.extraDescButton);
        var preview = game.Find<DialogChestConfirm>();
        Assert.StartsWith($"{DataManager.Instance.ChestDictionary[(int)ChestType.Epic].PartsInChest} ", preview.CardNumber.Text);

        Assert.Equal([$"{game.Text("Title_Rare_Card")} x2", Texts.Format("Chance_To_Get_Card", 10)], preview.ChestContainText.Where(line => line.IsShown).Select(line => line.Text));
        // Opened from the description button, the preview informs only and hides its buy button.
        Assert.False(preview.ButtonBuy.IsShown);
    }
}
