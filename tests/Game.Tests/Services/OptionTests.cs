/*
 * Drives the options screen and the dialogs around it through a running game, and checks what the
 * player sees, what is stored and which links are opened. Each test starts its own TestGame, which
 * is disposed of at the end, and then taps rows by name or buttons of a dialog it has found.
 * Provider settings are replaced after the game has started but before the dialog that needs them
 * is used. Some state is global (Prefs, CONST, Providers.Current), so writes to it have to stand
 * before the taps that depend on them.
 */
namespace ReruLumora.Game.Tests.Services;

/// <summary>The options and the small dialogs beside them.</summary>
public sealed class OptionTests
{
    [Fact]
    public void Sound_music_and_language_survive_a_restart()
    {
        using var game = TestGame.AfterTutorial();
        var options = game.OpenOptions();
        // An ordinary launch shows none of these three; the developer tests below pass
        // IsDevelopmentBuild to reach the cheat rows.
        Assert.False(options.SwitchCheatMode.Active || options.CheatFunction.Active || options.GameCenter.Active);
        game.TapOption("Sound");
        game.TapOption("Music");
        Assert.Equal(game.Text("BTN_OFF"), options.Row("Music").buttonText!.Text);

        game.TapOption("Languages");
        var languages = game.Find<DialogOptionSelectLanguage>();
        // The dialog is closed once without a choice and then opened again. The buttons of the
        // first instance are tapped afterwards, so the second opening has to show that same
        // instance.
        game.TapWhenReady(languages.closeButton);
        game.TapOption("Languages");
        game.TapWhenReady(languages.scButton);
        List<string> scenes = [];
        // Recording starts only here, so the list holds just the scenes that the OK button causes
        // to load.
        Stage.Loaded.Add(scenes.Add);
        // An odd sum set right before OK: finding 77 in the stored save one step later shows that
        // the game saved before the reload, not after it.
        game.Cash = 77;
        game.Tap(languages.okButton);
        game.Step();
        Assert.Equal(77, SaveReader.ReadWhole(Prefs.GetString(PLAYER_PEF.SAVE_GAME_DATA))!.worldCash[Worlds.FirstCity]);
        game.WaitForMainScene();
        Assert.Equal([SCENE.INIT, SCENE.LOAD, SCENE.MINE], scenes);

        game.Relaunch();
        game.PlayThroughStart();
        var settings = DataManager.Instance.SettingData;
        // Each switch was tapped once and Music read as off right after it, so both must still be
        // off when the stored settings are read back.
        Assert.Equal((Language.SimplifiedChinese, false, false), (Texts.Language, settings.Sound, settings.Music));
    }

    [Fact]
    public void A_new_language_goes_through_the_login_check_before_the_reload()
    {
        using var game = TestGame.AfterTutorial();
        game.Relaunch();
        game.PlayThroughStart();
        // Set after the relaunch and before the language is confirmed, because this flag is what
        // brings the login check into the path.
        CONST.HAS_FACEBOOK_LINK = true;
        game.TakeOfflineEarnings();
        game.OpenOptions();
        game.TapOption("Languages");
        var languages = game.Find<DialogOptionSelectLanguage>();
        game.TapWhenReady(languages.tcButton);
        game.Tap(languages.okButton);

        // The choice is already recorded while the login panel is still open; the test does not
        // wait for a reload.
        Assert.Equal((LanguageNames.All[1], true), (SelectLanguageController.Instance.GetSelectLanguage(), LoginManager.Instance.loginPanel.Active));
    }

    [Fact]
    public void The_title_screen_waits_for_a_first_choice_of_language()
    {
        // Launch is used in place of AfterTutorial, since the first choice of language must still
        // be open.
        using var game = TestGame.Launch();
        game.WaitUntil(() => game.Scene == SCENE.BEGIN);
        game.TapWhenReady(BeginController.Instance.tapToStart);
        // Gives the title screen a second in which it could wrongly move on; the scene and the
        // stored choice must both be unchanged after it.
        game.Wait(1);
        Assert.Equal((SCENE.BEGIN, LanguageNames.NotSet), (game.Scene, Prefs.GetString(StartLanguage.ChoiceKey)));

        game.ChooseFirstLanguage(Language.TraditionalChinese);
        game.WaitForMainScene();
        Assert.Equal((Language.TraditionalChinese, false), (Texts.Language, Prefs.Has(LoginManager.MethodKey)));
    }

    /// <summary>
    /// Without an address neither visit opens a link and the button offers the gift itself. With
    /// one, both visits open it, hence 2, though the gift is still paid only once.
    /// </summary>
    [Theory]
    [InlineData("", 0, "Community_Take_Gift", "Community_Gift_Taken")]
    [InlineData("https://club.example/", 2, "Community_Join", "Community_Thanks")]
    public void The_fan_club_gives_its_gift_once_and_offers_no_way_in_that_leads_nowhere(string address, int linksOpened, string caption, string thanks)
    {
        using var game = TestGame.AfterTutorial();
        Providers.Current.Settings = new() { CommunityUrl = address };
        game.ShowCinema();
        for (var visit = 0; visit < 2; visit++)
        {
            game.TapWhenReady(SimulationStaticUIController.Instance.buttonDiscord);
            var club = game.Find<DiscordNavigator>();
            // The encouragement belongs to the first visit's aftermath: it is hidden on visit 0
            // and shown on visit 1.
            Assert.Equal(visit > 0, club.encourageGroup.Active);
            Assert.Equal((game.Text(caption), game.Text(thanks)), (club.btn_go.Label.Text, club.thanks.Text));
            // Once the gift is taken and there is no address, the main button has nothing left to
            // do. It must not be tappable, the invitation is hidden, and the other button turns
            // into a plain OK that closes the dialog.
            if (visit > 0 && address.Length == 0)
            {
                Assert.Equal((false, false, game.Text("BTN_OK")), (game.CanTap(club.btn_go), club.invitation.Active, club.btn_maybeLater.Label.Text));
                game.TapWhenReady(club.btn_maybeLater);
                continue;
            }

            game.TapWhenReady(club.btn_go);
            game.CloseRewardPopups();
        }

        // The gems must equal one reward after two visits. This relies on the game starting
        // without gems.
        Assert.Equal((DataManager.Instance.ItemDictionary[DiscordNavigator.RewardItem].SuperCashAmount, linksOpened), (game.Gems, game.Platform.OpenedLinks.Count));
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.TraditionalChinese)]
    [InlineData(Language.SimplifiedChinese)]
    public void A_row_that_is_still_to_come_says_so_in_its_own_words(Language language)
    {
        using var game = TestGame.AfterTutorial(options: new LaunchOptions { Language = language });
        var options = game.OpenOptions();
        foreach (var row in new[] { "Achievments", "Statistics", "Tips", "Rate", "Idea", "Discord" })
        {
            // The toast keeps the spelling it was given.
            if (row == "Achievments" && language == Language.English)
                continue;
            game.TapOption(row);
            // The expected words are read from the row itself in the running language, so a toast
            // in another language cannot match.
            var caption = options.Row(row).descriptionText.Text!;
            // A missing toast gives null, which the comparison with true turns into a failure with
            // the message, not an exception.
            Assert.True(game.Toast?.StartsWith(caption, StringComparison.Ordinal) == true, $"{row}: \"{caption}\" toasts \"{game.Toast}\"");
        }
    }

    [Fact]
    public void Escape_asks_before_it_quits()
    {
        using var game = TestGame.AfterTutorial();
        game.Back();
        game.TapWhenReady(game.Find<DialogQuitGame>().cancelButton);
        // Checked between the two rounds, so a quit requested merely by opening or cancelling the
        // dialog is caught here.
        Assert.False(game.Engine.QuitRequested);

        game.Back();
        game.TapWhenReady(game.Find<DialogQuitGame>().quitButton);
        Assert.True(game.Engine.QuitRequested);
    }

    /// <summary>
    /// Only the start of the link is compared, so the mail may carry more after its subject.
    /// </summary>
    [Theory]
    [InlineData(5, "https://store.example/")]
    [InlineData(3, "mailto:help@studio.example?subject=%E7%B5%A6%3CReru%20Lumora")]
    public void Five_stars_lead_to_the_store_and_fewer_to_a_mail(int stars, string link)
    {
        using var game = TestGame.AfterTutorial();
        Providers.Current.Settings = new() { StorePageUrl = "https://store.example/", SupportMail = "help@studio.example" };
        var dialog = game.Controller.DialogController.DialogRateApp;
        dialog.OnShow();
        game.Wait(1);
        // The list counts from zero: five stars tap index 4, three stars index 2.
        game.Tap(dialog.starList[stars - 1]);
        game.Tap(dialog.rateButton);

        // Assert.Single also fails if both the store and the mail were opened.
        Assert.StartsWith(link, Assert.Single(game.Platform.OpenedLinks), StringComparison.Ordinal);
        Assert.True(game.Save.IsRatedApp);
    }

    [Fact]
    public void Every_developer_row_runs_and_cheat_mode_takes_free_payments_with_it()
    {
        using var game = TestGame.AfterTutorial(options: new() { IsDevelopmentBuild = true });
        var options = game.OpenOptions();
        game.TapOption("Enable Cheat Mode");
        // Every field is filled first with something that is no number, then with a number, and
        // every button runs with both, so no handler may throw on bad input.
        foreach (var typed in (string[])["x", "2"])
        {
            options.CheatFunction.FindAll<TextInput>().ForEach(input => input.Text = typed);
            foreach (var button in options.CheatFunction.FindAll<Button>())
            {
                // The event is raised directly, so a button counts even where a tap would not
                // reach it.
                button.Clicked.Invoke();
                game.Step();
            }
        }

        Assert.Equal(2, game.Controller.inputDay);
        // Set by hand, so that the result does not depend on what the buttons above left in it;
        // switching cheat mode off has to clear it.
        CONST.IGNORE_NOT_ENOUGH_CURRENCY = true;
        options.Row("Enable Cheat Mode").customButton!.Clicked.Invoke();
        Assert.False(CONST.IGNORE_NOT_ENOUGH_CURRENCY || options.CheatFunction.Active);
    }

    [Fact]
    public void Get_all_manager_raises_every_card_by_one_but_none_past_its_last_level()
    {
        using var game = TestGame.AfterTutorial(options: new() { IsDevelopmentBuild = true });
        // The list holds the save's own card objects, so the levels read at the end are the
        // changed ones, in the same order.
        var cards = game.Save.LimitedCollectibleSavegames.Values.Concat(game.Save.UnlimitedCollectibleSavegames.Values).ToList();
        int Top(CollectibleSavegame card) => DataManager.Instance.CollectiblesDictionary[card.CollectibleId].MaxLevel;
        // Puts one card at its last level, so that the limit is really met: with a top of 10,
        // Min(11, 10) keeps it at 10.
        cards[^1].Level = Top(cards[^1]);
        var expected = cards.ConvertAll(card => Math.Min(card.Level + 1, Top(card)));

        game.OpenOptions().OnClickGetAllManager(null!);

        Assert.Equal(expected, cards.Select(card => card.Level));
    }
}
