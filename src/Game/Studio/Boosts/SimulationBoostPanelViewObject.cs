/*
 * Shows how many movies are in the theaters and offers two adverts, one to collect and one to
 * boost. Each offer has a live button and a greyed twin, and SetSimObjectButton shows one of the
 * two according to the number of movies. The controller calls SetObjectAsSimulation at each
 * refresh; clicks go back to the controller, which refreshes again once the advert's callback has
 * run.
 */
namespace ReruLumora.Game.Studio.Boosts;

/// <summary>An entry of the boost panel: a number of movies, and the two boosts that they can be given.</summary>
public sealed class SimulationBoostPanelViewObject : Component
{
    public Label TitleText = null!, DescText = null!;
    public Button btnCollect = null!, btnBoost = null!, btnCollectDisable = null!, btnBoostDiable = null!;
    public int mineIndex;
    public SimulationEnum.BoostObjectMode mode;

    public void SetObjectAsSimulation()
    {
        // Counted afresh from the script slots at each call, so the number is only as current as
        // the last refresh.
        var movies = ScriptStorageController.instance.scriptItemList.Count(slot => slot.scriptModel.state == SimulationEnum.ScriptState.OnTheater);
        TitleText.Key = "I2_MOVIE_IN_THREATER";
        DescText.Text = $"{movies}";
        SetSimObjectButton(movies);
        btnCollect.Clicked.Set(() =>
        {
            OrrinSay.L("btnCollect");
            SimulationBoostPanelController.Instance.SimulationCollectAll();
        });
        btnBoost.Clicked.Set(() =>
        {
            OrrinSay.L("btnBoost");
            // mineIndex is read at the click, not when the handler is set, so a value assigned
            // later still counts.
            SimulationBoostPanelController.Instance.SimulationBoostAll(mineIndex);
        });
    }

    public void SetSimObjectButton(int movies)
    {
        // With 0 movies both live buttons vanish and both greyed ones show; from 1 movie on it is
        // the other way round.
        btnCollect.Active = btnBoost.Active = movies > 0;
        btnCollectDisable.Active = btnBoostDiable.Active = movies <= 0;
    }

    public void SetMineObjectButton(bool isCollect)
    {
        OrrinSay.L($"SetMineObjectButton : {isCollect}");
        btnCollectDisable.Active = isCollect;
    }

    [Template]
    static Node Template(SimulationBoostPanelViewObject entry) =>
        Kit.Section(
            entry.TitleText = Kit.Heading(),
            Kit.Row(Kit.Icon("Reel", 170).Swaying(), entry.DescText = Kit.Number(110)),
            Kit.Buttons(
                entry.btnCollect = Kit.AdvertButton("StudioBoost_Collect"),
                entry.btnCollectDisable = Greyed("StudioBoost_Collect"),
                entry.btnBoost = Kit.AdvertButton("StudioBoost_Boost"),
                entry.btnBoostDiable = Greyed("StudioBoost_Boost")));

    /// <summary>
    /// Starts hidden and can't be pressed, so it takes no click even after SetSimObjectButton has
    /// shown it.
    /// </summary>
    static Button Greyed(string key) => Kit.AdvertButton(key).Hidden().Also(button => button.Interactable = false);
}
