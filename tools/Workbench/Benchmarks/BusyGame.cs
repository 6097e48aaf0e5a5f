using ReruLumora.Workbench.Playing;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Benchmarks;

/// <summary>A copy of a late save, running in the first world with every house showing and every studio filming.</summary>
sealed class BusyGame
{
    const int Floors = 5, MostStudios = 9;
    const double SecondsToFillLobby = 60;
    const int DaySeconds = 24 * 3600;

    public BusyGame(string saveFolder)
    {
        var store = new MemoryPreferences();
        using (var file = FilePreferences.Open(saveFolder))
            store.Set(PLAYER_PEF.SAVE_GAME_DATA, file.Get(PLAYER_PEF.SAVE_GAME_DATA) ?? throw new UsageException($"There is no save in {saveFolder}."));

        var options = new LaunchOptions { Store = store };
        Game = TestGame.Launch(options with { StartTime = options.StartTime.AddDays(1) }).SkipToMainScene();

        // As the game's window does once the game has started.
        Game.Engine.Content.Art.PrepareAll();
        TidyUp();
        if (WorldManager.Instance.currentWorld != (int)Worlds.FirstCity)
            Game.MoveToWorld(Worlds.FirstCity);
        TidyUp();
        var collected = new ScriptedPlayer(Game).CollectFinishedFilms();
        for (var floor = 1; floor <= Floors; floor++)
            Game.PutMovieOn(floor);
        TidyUp();
        var filming = StartStudios();
        Game.Wait(SecondsToFillLobby);
        TidyUp();
        Console.WriteLine($"Finished films collected from the save: {collected}; lessons followed where one covered a step: {LessonsFollowed}");
        Console.WriteLine($"{Floors} houses showing, {filming} studios filming, {Game.Engine.Root.FindAll<Figure>().Count()} figures");
    }

    public TestGame Game { get; }

    /// <summary>How often a lesson stood in the way of a step and was followed to its end.</summary>
    public int LessonsFollowed { get; private set; }

    /// <summary>Closes whatever is open.</summary>
    public void TidyUp() => new ScriptedPlayer(Game).TidyUp();

    /// <summary>
    /// Takes a step that taps, and once more after following the lesson that covered it: a goal that an earlier step
    /// completed may start one, whose spotlight lies over everything but the button it teaches.
    /// </summary>
    public void AroundLessons(Action goThere, Action step)
    {
        try
        {
            step();
        }
        catch (GameFault) when (Game.Tutorial.isDoingTutor)
        {
            LessonsFollowed++;
            TidyUp();
            goThere();
            step();
        }
    }

    int StartStudios()
    {
        Game.ShowStudio();
        var studios = Enumerable.Range(1, MostStudios).Where(studio => CompanyManager.Instance.CheckIfCompanyUnlocked(CompanyName.Recording_Studio_1 + studio - 1)).ToList();
        foreach (var studio in studios)
        {
            if (DataManager.Instance.ownedPopstars.Find(popstar => !popstar.isFilming) is not { } popstar)
                break;
            Game.StockStudio(studio, script => script.baseFilmingTime = DaySeconds);
            AroundLessons(Game.ShowStudio, () => Game.StartFilming(studio, popstar));
            Game.CloseProgress();
        }

        return studios.Count(studio => Game.Slot(studio).scriptModel.state == ScriptState.Filming);
    }
}
