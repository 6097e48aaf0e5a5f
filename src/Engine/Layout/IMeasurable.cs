namespace ReruLumora.Engine.Layout;

/// <summary>Content with a natural size. It calls <see cref="Node.InvalidateLayout"/> when that size changes.</summary>
public interface IMeasurable
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
