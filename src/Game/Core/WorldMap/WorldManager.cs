namespace ReruLumora.Game.Core.WorldMap;

/// <summary>Knows which world is being played, and switches to another. Every start is in the first.</summary>
public sealed class WorldManager : StartUpSystem
{
    public readonly List<Node> list_obj_world = [];
    public readonly List<Button> list_btn_change_world = [];
    public int worldIndex = 1;
    public ScrollView sr_world = null!;

    public int currentWorld => worldIndex;

    public int currentWorldIndex => worldIndex;

    public int GetCurrentWorldIndex() => 0;

    public override void Initialize()
    {
        ShowCurrentWorld();
        foreach (var button in list_btn_change_world)
            button.Clicked.Set(() => GameController.DialogController.WorldRegionDialog.OnShow());
        base.Initialize();
    }

    public bool ChangeWorld(int world)
    {
        if (world > list_obj_world.Count)
        {
            GameController.ToastController.StartToast(Texts.Format("World_Not_Available", (Worlds)world));
            return false;
        }

        // Saved without stamps; the leaving world's logout is stamped after, and the new world's start-up saves it.
        DataManager.Instance.Savegame(isStartGame: true);
        ScriptStorageController.Instance.ToOtherScene();
        worldIndex = world;

        HouseController.Instance.cinemaBuilding.OnChangeWorld();
        GameController.PopstarController.OnChangeWorld();
        ObjectiveController.Instance.OnChangeWorld();
        HouseController.Instance.OnChangeWorld();
        ShowCurrentWorld();
        MainInitializer.Instance.ReInitialize();
        return true;
    }

    /// <summary>A cheat: flips the index alone, and tells nobody.</summary>
    public void TestChangeWorld() => worldIndex = worldIndex == 1 ? 2 : 1;

    /// <summary>A world switch has no animation: the call has no effect.</summary>
    public void PlayChangeWorldAnimation()
    {
    }

    void ShowCurrentWorld()
    {
        sr_world.Content = list_obj_world[worldIndex - 1];
        foreach (var map in list_obj_world)
            map.Active = map == sr_world.Content;
    }
}
