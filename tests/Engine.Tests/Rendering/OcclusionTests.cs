using SkiaSharp;
using ReruLumora.Engine.Rendering;

namespace ReruLumora.Engine.Tests.Rendering;

public sealed class OcclusionTests
{
    // Two solid areas in screen units, the first drawn third and the second drawn fifth, with y up; the pixels run down.
    static readonly List<(int Index, Rect Area)> Covers = [(3, new Rect(new(0, 0), new(100, 100))), (5, new Rect(new(200, 0), new(300, 100)))];

    [Theory]
    [InlineData(1, 10, 10, 90, 90, true)]
    [InlineData(4, 10, 10, 90, 90, false)]
    [InlineData(4, 210, 10, 290, 90, true)]
    [InlineData(1, 10, 10, 99, 90, false)]
    [InlineData(1, 50, 10, 250, 90, false)]
    [InlineData(1, 10, -10, 90, 90, false)]
    public void Only_a_later_solid_area_that_holds_the_whole_part_hides_it(int drawn, float left, float top, float right, float bottom, bool hidden)
    {
        var occlusion = new Occlusion();
        var upsideDown = new Matrix3x2(1, 0, 0, -1, 0, 100);
        occlusion.Begin(Covers, upsideDown, edge: 2);
        occlusion.Focus(drawn, new Rect(new(-50, -50), new(350, 150)));

        Assert.Equal(hidden, occlusion.Hides(new SKRect(left, top, right, bottom)));
    }
}
