/*
 * Connects the studio's controllers to the main scene: it hands over the canvas and curtain, adds
 * the views of the head-up display, then adds three panels that start hidden.
 */
namespace ReruLumora.Game.Studio;

/// <summary>Puts the head-up display and the celebrities' rooms into the main scene.</summary>
public static class StudioScene
{
    public static void Furnish(MainScene scene)
    {
        var studio = scene.System<SimulationController>();
        // EnableSimulationCavas switches the canvases in this array, so only the studio view is
        // affected.
        studio.canvases = [scene.StudioView];
        studio.curtain_anim = scene.Curtain.animator;

        scene.Hud.With(
            scene.System<SimulationStaticUIController>().BuildView(),
            Ui.Part<SimulationBoostPanelView>().Named(scene.System<SimulationBoostPanelController>().viewName).OnLayer(Layers.Panels));
        scene.System<OtherCinemaBuildingController>().mainUIButtonRedPoint = scene.System<SimulationStaticUIController>().partnerRedPoint;
        // The room panels take their names from the enumeration, as in "Collection_Room_Dialog",
        // so renaming a member renames its panel.
        scene.Panels.With(
            Ui.Part<HumanResourceRoomView>().Named($"{SimulationEnum.CompanyName.Human_Resource_Room}_Dialog").Hidden(),
            Ui.Part<CollectionRoomView>().Named($"{SimulationEnum.CompanyName.Collection_Room}_Dialog").Hidden(),
            Ui.Part<ShowCharacterView>().Named(CollectionRoomController.CharacterPanel).Hidden());
    }
}
