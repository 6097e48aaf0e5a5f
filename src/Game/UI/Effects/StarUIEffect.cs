namespace ReruLumora.Game.UI.Effects;

/// <summary>A star that twinkles, each time at another place of a box.</summary>
public sealed class StarUIEffect : Component
{
    /// <summary>The seconds that it takes to light up, and again to fade.</summary>
    public float timeScale = 1.5f;

    Tween? twinkle;

    /// <summary>Starts twinkling in the box whose top left corner is <paramref name="position"/>.</summary>
    public void init(Vector2 position, Vector2 box)
    {
        var star = Node.Find<Image>(includeInactive: true)!;
        Relocate();
        twinkle?.Kill();
        twinkle = Tween.Sequence(this)
            .Pause(Dice.Range(1f, 3f))
            .Then(star.FadeTo(1, timeScale).From(0)).Join(star.ScaleTo(1, timeScale).From(Vector2.Zero))
            .Then(star.FadeTo(0, timeScale)).Join(star.ScaleTo(0, timeScale))
            .Call(Relocate)
            .Loop();

        void Relocate()
        {
            Node.AnchoredPosition = position + new Vector2(Dice.Range(0, box.X), -Dice.Range(0, box.Y));
            Node.Rotation = Dice.Range(0, 360);
        }
    }

    [Template("Prefabs/Effects/StarUIEffect")]
    static Node Template(StarUIEffect effect) => Ui.Group(Kit.Icon("Sparkle", 64).Tinted(Palette.Cream)).At(0, 0);
}
