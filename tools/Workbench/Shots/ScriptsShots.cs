/*
 * Brings up the writing room, its script and genre lists, and the poster room. Most shots start
 * from Enter, which fills the save with money, screenwriters and developed genres and then opens
 * the writing room; the poster shots start from Posters. Shots also build on one another, so a
 * change to Writing, NoScripts or OwnedScripts reaches the shots that call them first. Open brings
 * up a popup by its type and returns it, and needs the main scene to be in already.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Shots;

/// <summary>The writing room and the poster room.</summary>
static class ScriptsShots
{
    [Shot]
    static void Compose(TestGame game) => Enter(game);

    [Shot]
    static void ComposeReady(TestGame game)
    {
        var room = Enter(game);
        game.Writing.UpdateViewRef(3);
        game.Tap(room.btn_autoAssign);
    }

    [Shot]
    static void StarFilter(TestGame game) => game.Tap(Enter(game).btn_filter);

    [Shot]
    static void Screenwriters(TestGame game)
    {
        var room = Enter(game);
        // This fourth writer joins the three from Enter after the room is open. Its rest of 754
        // seconds is 12 minutes 34 seconds.
        ScreenwriterRules.Rest(game.GiveScreenwriter(CollectibleRarity.Legendary), seconds: 754);
        game.Tap(room.btn_autoAssign);
        game.Tap(room.vo_AssignList[1]);
    }

    [Shot]
    static void Recovery(TestGame game)
    {
        // Screenwriters has to run first, as its last tap brings up the assignment view that the
        // next line takes to be there.
        Screenwriters(game);
        game.Writing.SCAssignViewRef!.OpenRecoveryGroup(null, "30", game.Text("Script_RefreshScriptwriterContent"));
    }

    [Shot]
    static void Writing(TestGame game)
    {
        Enter(game);
        game.Writing.UpdateViewRef(3);
        game.StartWriting();
        game.Wait(0.9);
    }

    [Shot]
    static void Reveal(TestGame game)
    {
        Writing(game);
        // The script goes into the pending slot only after writing has run for 0.9 seconds. With
        // 2.2 seconds here and the settling second, the picture comes 4.1 seconds after the start.
        game.Save.pendingScript[1] = game.GiveClassicScript(2001);
        game.Wait(2.2);
    }

    [Shot]
    static void Pick(TestGame game)
    {
        Writing(game);
        // Set before the wait, so that the candidates turn up with the flag already true.
        game.Save.isWatchAdsToRefreshScriptPicking = true;
        game.WaitForCandidates();
    }

    [Shot]
    static void NoScripts(TestGame game) => game.Tap(Enter(game).btn_swScript);

    [Shot]
    static void OwnedScripts(TestGame game)
    {
        NoScripts(game);
        game.GiveClassicScript(1002);
        game.GiveClassicScript(3001);
        // One script for each writable genre, with stars spread over 1 to 5 by the genre's number:
        // 4 gives 4 % 5 + 1 = 5 stars, and 5 starts again at 1.
        foreach (var genre in ScriptDraws.WritableGenres)
            game.GiveScript(genre, stars: (int)genre % 5 + 1);
    }

    [Shot]
    static void CalledFromStudio(TestGame game)
    {
        OwnedScripts(game);
        // Backs out of the script list first, so that the next call comes from the studio and not
        // from within the room.
        game.Back();
        game.Writing.CallFromStudio(CompanyName.Recording_Studio_1);
    }

    [Shot]
    static void ShelfBeforeWriting(TestGame game)
    {
        // Enter is passed over here, as it would open the writing room. The element is taken out
        // of the unlocked list before the studio calls, so the call meets a save without it.
        game.EnterMainScene().Save.list_unlockedElements.Remove(UnlockableElements.Company_Script_Category);
        game.Writing.CallFromStudio(CompanyName.Recording_Studio_1);
    }

    [Shot]
    static void Genres(TestGame game) => game.Tap(Enter(game).btn_swUpgrade);

    [Shot]
    static void GenrePanel(TestGame game)
    {
        Enter(game);
        // The last entry is made inactive before the panel opens, so that the panel is built from
        // the changed list. An empty list would throw here.
        ScriptDevelopController.Instance.canUnlockedScriptDevelopList[^1].isActive = 0;
        Open<ScriptDevelopPanelView>(game);
    }

    [Shot]
    static void TabbedRoom(TestGame game)
    {
        Enter(game);
        Open<ScreenwritingRoomDialog>(game);
        game.Tap(game.Find<ScreenwritingTab>().starDropDown);
    }

    [Shot]
    static void TabbedScripts(TestGame game)
    {
        Enter(game);
        game.Tap(Open<ScreenwritingRoomDialog>(game).toggleGroup.toggleList[1]);
    }

    [Shot]
    static void Posters(TestGame game)
    {
        // The states go round by position: posters 0, 1, 2 and 3 get the values 2, 3, 0 and 1,
        // then the round repeats. Four posters are thus enough to show each value. The list is
        // replaced whole before the room opens.
        game.EnterMainScene().Save.posterSave = [.. DataManager.Instance.PosterDetailsList.Select(
            (poster, i) => new PosterSave(poster.PosterID, []) { state = (PosterState)((i + 2) % 4) })];
        game.OpenPosterRoom();
    }

    [Shot]
    static void NewPoster(TestGame game)
    {
        Posters(game);
        PosterRoomController.Instance.OpenPosterPreviewById("1002", isNew: true);
        game.Wait(1);
    }

    [Shot]
    static void UnearnedTier(TestGame game)
    {
        Posters(game);
        game.Tap(PosterRoomController.Instance.ownedList[0]);
        game.Tap(game.Find<PosterPreviewView>().rightButton);
    }

    [Shot]
    static void PosterViewer(TestGame game) => Open<ShowPosterView>(game.EnterMainScene());

    [Shot]
    static void AllPostersAndPieces(TestGame game)
    {
        game.EnterMainScene();
        // The formats are the outer loop, so all the posters of one format come before the next
        // format starts. The query is lazy: the images are made when the spread below walks it.
        var art = from format in new[]
                  {
                      DATA_IMAGE.POSTER_ICON_NONE, DATA_IMAGE.POSTER_ICON_BASIC, DATA_IMAGE.POSTER_ICON_ADVANCE, DATA_IMAGE.POSTER_ICON_PROFESSIONAL,
                      DATA_IMAGE.POSTER_ITEM_BASIC, DATA_IMAGE.POSTER_ITEM_ADVANCE, DATA_IMAGE.POSTER_ITEM_PROFESSIONAL,
                  }
                  from id in DATA_IMAGE.scriptViewObjectPosterIcon.Keys
                  select Ui.Image(string.Format(format, id)).Node;
        Kit.Panel("Poster_Room_Title",
            Ui.Grid(7, 132, 186, [.. art]).Gap(8),
            Kit.Row(Ui.Part<ScriptRoomVIew_Sub>(), Ui.Part<PosterProgressBar>().Also(progress => progress.bar.Show(0.6f, "3/5"))))
            .OnLayer(Layers.Popups).Node.SetParent(null);
    }

    /// <summary>
    /// Gives everything before the room is opened at the end, so that the room is built from the
    /// filled save. Callers may still change the save afterwards, but the room is then already up.
    /// </summary>
    static ScriptCategoryRoomView Enter(TestGame game)
    {
        game.EnterMainScene().Cash = 150_000;
        game.Gems = 480;
        game.Save.list_unlockedElements.Add(UnlockableElements.Company_Collaboration);
        game.GiveScreenwriter(CollectibleRarity.Common, level: 3);
        game.GiveScreenwriter(CollectibleRarity.Rare, level: 2);
        game.GiveScreenwriter(CollectibleRarity.Epic);
        game.DevelopGenre(MovieType.Action, 5);
        game.DevelopGenre(MovieType.Science, 3);
        game.DevelopGenre(MovieType.Comedy, 3);
        return game.OpenWritingRoom();
    }

    static T Open<T>(TestGame game) where T : BasePanel
    {
        // The popup is asked for by the bare name of its type, so renaming the class breaks the
        // call unless the popup's name changes too. Two steps pass before the panel is looked for.
        PopUpUIManager.Instance.OpenUI(typeof(T).Name, layer: 1, isOverRide: true);
        game.Step(2);
        return game.Find<T>();
    }
}
