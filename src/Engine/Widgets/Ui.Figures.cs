namespace ReruLumora.Engine.Widgets;

// The noun for people.
public static partial class Ui
{
    /// <summary>A person, placed by the feet, who loops an animation; without a path, an empty place for code to fill.</summary>
    public static Figure Figure(string? path = null, string? animation = "Idle_Front_1", float height = Rig.Height)
    {
        const float WidthPerHeight = 0.55f;
        var figure = new Node().Add(new Figure { Data = path is null ? null : Skeletons.Get(path) });
        if (animation is not null)
            figure.Play(animation);
        return figure.Sized(height * WidthPerHeight, height).Pivoted(Anchor.Bottom);
    }
}
