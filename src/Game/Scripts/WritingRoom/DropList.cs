namespace ReruLumora.Game.Scripts.WritingRoom;

/// <summary>The list of star ratings that unrolls under a button.</summary>
static class DropList
{
    const float Seconds = 0.15f;

    public static Button Option(string? starsPicture) => Kit.SmallButton(null, Tone.Plain).FillWidth().Named("Option").With(Kit.Picture(starsPicture, 258, 60).At(0, 2));

    /// <summary>Hangs the options under the parent, above a catcher of draw order 1, behind the two triggers.</summary>
    public static Animator Build(string open, string close, ColumnLayout options)
    {
        var flat = new Vector2(1, 0);
        options.Gap(6).Pad(14).Backed("Kit/Plate", Palette.Night).At(Anchor.Bottom).Pivoted(Anchor.Top).InOrder(2);
        return Ui.Sheet("DropList", options).Add<Animator>()
            .State("Closed", new AnimationClip(0).Show(options, (0, false)))
            .State(open, new AnimationClip(Seconds).Show(options, (0, true)).Scale(options, (0, flat), (Seconds, Vector2.One)))
            .State(close, new AnimationClip(Seconds).Scale(options, (0, Vector2.One), (Seconds, flat)), then: "Closed");
    }
}
