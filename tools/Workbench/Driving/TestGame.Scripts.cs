using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Driving;

// The writing room and the poster room.
public sealed partial class TestGame
{
    public ScriptCategoryController Writing => ScriptCategoryController.Instance;

    public ScriptCategoryRoomView OpenWritingRoom() => OpenRoomPanel<ScriptCategoryRoomView>(CompanyName.Script_Category_Room);

    public PosterRoomView OpenPosterRoom() => OpenRoomPanel<PosterRoomView>(CompanyName.Poster_Room);

    /// <summary>Gives the player one more screenwriter card, and answers its id.</summary>
    public int GiveScreenwriter(CollectibleRarity rarity, int level = 1)
    {
        var id = ScreenwriterRules.All.First(id => CardBook.Row(id).RarityID == (int)rarity && CardBook.Level(id) == 0);
        CardBook.Saved(id)!.Level = level;
        return id;
    }

    public ScriptModel GiveScript(MovieType genre = MovieType.Romance, int stars = 1) => Shelve(Writing.DrawScript(genre, stars));

    public ScriptModel GiveClassicScript(int id)
    {
        var script = new ScriptModel();
        script.GenerateClassicScript(DataManager.Instance.ClassicScriptPool.First(row => row.scriptid == id));
        return Shelve(script);
    }

    public void DevelopGenre(MovieType genre, int level)
    {
        ScriptDevelopController.Instance.scriptDevelopLevelDic![genre] = level;
        ScriptDevelopController.Instance.CheckUnlockableScriptDevelop();
    }

    /// <summary>Auto-assigns and starts the free writing in the open room.</summary>
    public void StartWriting()
    {
        Tap(Writing.viewRef!.btn_autoAssign);
        Tap(Writing.viewRef.btn_coinStart);
    }

    /// <summary>Waits until the candidates are turned over and the first has picked itself.</summary>
    public void WaitForCandidates() => WaitUntil(() => Writing.viewRef!.btn_confirm.IsShown, seconds: 10);

    ScriptModel Shelve(ScriptModel script)
    {
        Save.currentSavedScript.Add(script);
        Writing.RefreshScriptPageList();
        return script;
    }
}
