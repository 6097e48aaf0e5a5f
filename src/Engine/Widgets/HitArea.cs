namespace ReruLumora.Engine.Widgets;

/// <summary>An invisible graphic that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => (TakesInput, Color) = (true, Color.Clear);

    protected internal override void Draw(Painter painter) { }

    protected override Graphic CopyLooks() => new HitArea { TakesInput = false };
}
