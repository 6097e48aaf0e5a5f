/*
 * Builds 36 coloured pieces and moves them from one routine that starts whenever the component is
 * enabled. Every position is worked out from the elapsed share of the time, so a restart needs no
 * reset.
 */
namespace ReruLumora.Game.Items.Rewards;

/// <summary>Throws its children outwards and lets them fall, each time it is shown.</summary>
public sealed class ConfettiBurst : Component
{
    const int Pieces = 36;
    const float Seconds = 1.5f;
    const float Reach = 620;
    const float Drop = 320;
    /// <summary>
    /// In radians; turning by it from piece to piece spreads them evenly without visible spokes.
    /// </summary>
    const float GoldenAngle = 2.39996f;

    public static ConfettiBurst Build()
    {
        Color[] colors = [Palette.Gold, Palette.Pink, Palette.Sky, Palette.Green, Palette.Cream];
        return Ui.Group([.. Enumerable.Range(0, Pieces).Select(i => Ui.Box(colors[i % colors.Length], 5).Sized(18, 32).Node)]).Add<ConfettiBurst>();
    }

    protected override void OnEnable() => StartRoutine(Fly());

    IEnumerator<Wait> Fly()
    {
        var group = Node.GetOrAdd<CanvasGroup>();
        for (var time = 0f; time < 1; time += Clock.Step / Seconds)
        {
            group.Alpha = 1 - time * time * time;
            for (var i = 0; i < Pieces; i++)
            {
                var (sin, cos) = MathF.SinCos(i * GoldenAngle);
                // The root evens out the density: the first piece flies about 292 units, the last
                // about 678.
                var distance = Reach * MathF.Sqrt((i + 8f) / Pieces) * Ease.OutCubic.At(time);
                Node.Children[i].AnchoredPosition = new Vector2(cos * distance, sin * distance - Drop * time * time);
                Node.Children[i].Rotation = i * 40 + time * cos * 720;
            }

            yield return Wait.Frame;
        }

        // The loop stops before drawing time 1, so the last trace is cleared here.
        group.Alpha = 0;
    }
}
