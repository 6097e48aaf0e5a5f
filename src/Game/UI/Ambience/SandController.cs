/*
 * Keeps two equal tiles exactly one width apart: OnStart places them side by side at a random
 * offset, and OnUpdate moves both by the same step.
 */
namespace ReruLumora.Game.UI.Ambience;

/// <summary>A band of haze: two tiles of one width that drift left and leapfrog each other.</summary>
public sealed class SandController : Component
{
    const float UnitsPerFrame = 0.8f;

    public Image Cloud1 = null!;
    public Image Cloud2 = null!;

    float Width => Cloud1.Node.Size.X;

    protected override void OnStart()
    {
        var x = Dice.Range(-Width / 2, 0);
        Place(Cloud1, x);
        Place(Cloud2, x + Width);
    }

    protected override void OnUpdate()
    {
        Drift(Cloud1);
        Drift(Cloud2);
    }

    static void Place(Node tile, float x) => tile.AnchoredPosition = tile.AnchoredPosition with { X = x };

    void Drift(Node tile)
    {
        var x = tile.AnchoredPosition.X - UnitsPerFrame;
        // The other tile lies one width to the right, so a jump of two widths lands this one flush
        // behind it, without a gap.
        Place(tile, x < -(Screen.Width + Width) / 2 ? x + 2 * Width : x);
    }

    [Template]
    static Node Template(SandController band) => Ui.Group(band.Cloud1 = Ui.Image("Effects/Haze"), band.Cloud2 = Ui.Image("Effects/Haze")).At(0, 0);
}
