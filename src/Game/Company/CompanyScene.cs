/*
 * Adds the company's systems to the main scene, draws the building of each world's map, and then
 * adds the room panels, which start hidden. FurnishBuildings asks the scene for
 * SimulationStaticUIController and CompanyMemberSpotter, which are not added here, so both must be
 * obtainable by the time Furnish runs.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company;

/// <summary>Puts the company maps and their rooms into the main scene.</summary>
public static class CompanyScene
{
    const int OverDialogs = 100;

    public static void Furnish(MainScene scene)
    {
        scene.Systems.With(
            Ui.Host<CollaborationController>(),
            Ui.Part<SecretaryTalk>().OnLayer(Layers.Dialogs, OverDialogs),
            Ui.Part<PortalBubbleSystem>().OnLayer(Layers.Dialogs, OverDialogs));
        FurnishBuildings(scene);
        scene.Panels.With(
            Ui.Part<RepayRoomView>().Named(CompanyName.Repay_Room.PanelName).Hidden(),
            Ui.Part<BossRoomView>().Named(CompanyName.Boss_Room.PanelName).Hidden(),
            Ui.Host<CollaborationRoomView>().Named(CompanyName.Collaboration_Room.PanelName).Hidden(),
            Ui.Part<PublicRelationshipView>().Named(PublicRelationshipView.PanelName).Hidden());
    }

    static void FurnishBuildings(MainScene scene)
    {
        var hud = scene.System<SimulationStaticUIController>();
        foreach (var (index, map) in scene.WorldMaps.Index())
        {
            // The index counts from 0 and worlds from 1, so the first map is drawn as world 1.
            // Draw has to come before the search below, because it builds the rooms being searched
            // for.
            CompanyMap.Draw(map, world: index + 1, scene.StudioScroll);
            foreach (var room in map.FindAll<CompanyRoomView>())
            {
                if (RedPointOf(room.companyName) is { } check)
                    hud.redPointList.Add(room.tipPoint.Named(check));
            }
        }
        // The maps share this one cover. CompanyMemberSpotter shows it at order 5000 and lifts the
        // chosen studio to 5001 and its controls to 5002.
        scene.StudioView.With(
            scene.System<CompanyMemberSpotter>().blackBlock =
                Ui.Box(Palette.Dim).Named("Spotlight cover").Stretch().BlocksInput().InOrder(CompanyMemberSpotter.CoverOrder).Hidden());
    }

    static string? RedPointOf(CompanyName room) => room switch
    {
        CompanyName.Boss_Room => "CEO Point",
        CompanyName.Human_Resource_Room => "HR Point",
        CompanyName.Collaboration_Room => "Collabs Point",
        _ => null,
    };
}
