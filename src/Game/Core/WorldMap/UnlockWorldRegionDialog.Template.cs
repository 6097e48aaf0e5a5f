/*
 * Builds the map: scenery, dotted lines, three regions from bottom to top, the cloud over what
 * lies further on, and a hidden sheet that announces a purchase. On the way it fills the fields
 * and lists that SetUI, LiftCloudTo and PlayUnlockAnimation work on.
 */
namespace ReruLumora.Game.Core.WorldMap;

public sealed partial class UnlockWorldRegionDialog
{
    [Template("Prefabs/Dialog/UnlockWorldDialog")]
    static Node Template(UnlockWorldRegionDialog dialog)
    {
        return Kit.Panel("Region_Map_Title",
                Ui.Group(
                    Ui.Image("Core/Map/Sea").Stretch(),
                    Ui.Image("Core/Map/Boat").At(-330, 20).Swaying(7, 2.4f),
                    Ui.Part<SandController>().At(0, -760),
                    Ui.Part<SunController>().At(330, 660),
                    Ui.Part<CloudController>().At(0, 250).Scaled(0.6f),
                    Ui.Part<Cloud>(),
                    DotLine().At(130, -400),
                    DotLine().Scaled(1, -1).At(170, 330),
                    Region(Regions.HeadQuarter).At(-200, -510),
                    Region(Regions.Japan).At(210, 30),
                    Region(Regions.Venice).At(-200, 510),
                    dialog.rect_cloud = Ui.Group(
                        Ui.Box(Color.White).Sized(1200, 1000).At(0, 740),
                        Ui.Image("Core/Map/Cloud").At(0, 0)).Named("Cloud").Bobbing(12, 3)).Named("Map").Fill().Clipped())
            .Also(frame => dialog.btn_close = frame.Close)
            .With(dialog.obj_anim = Ui.Box(Palette.Ink.WithAlpha(0.94f)).Stretch().BlocksInput().Hidden().With(
                Kit.Fanfare(820, dialog.img_newly_unlocked_region = Kit.Picture(null, 728, 560)).At(0, 240),
                dialog.txt_newly_unlocked_name = Kit.Outlined(null, 92).Tinted(Palette.Gold).At(0, -340),
                dialog.btn_confirm = Kit.Button("BTN_OK", Tone.Gold).At(0, -600)));

        // The lines join the list in the order they are made, and SetUI colours them by index, so
        // the line from HeadQuarter to Japan must come before the one to Venice.
        Image DotLine() => Ui.Image("Core/Map/Dots").Also(dialog.list_dot_line.Add);

        // The identity is set here because SetData later reads it to choose the picture, the price
        // and the state.
        WorldRegionViewObject Region(Regions region) =>
            Ui.Part<WorldRegionViewObject>().Also(view => view.e_identity = region).Also(dialog.list_vo.Add);
    }
}
