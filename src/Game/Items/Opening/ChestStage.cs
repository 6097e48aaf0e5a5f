namespace ReruLumora.Game.Items.Opening;

/// <summary>The lit stage on which chests are opened.</summary>
static class ChestStage
{
    public static Node Backdrop() => Ui.Image("Rooms/Cards/Stage").Stretch().Named("Stage").BlocksInput().With(Kit.Bulbs().At(Anchor.Top, y: -36));
}
