namespace ReruLumora.Game.Services;

/// <summary>The little stage at the top of a dialog, with people on it.</summary>
static class Vignette
{
    const float Width = 892, Height = 360, FloorY = -150;

    public static Node Of(string colour, params Node[] cast) =>
        Ui.Image($"Services/Stage/{colour}", Width, Height).With(Ui.Sheet("Cast", cast).Stretch(6).Clipped());

    public static Figure Person(string who, string animation, float x) => Ui.Figure(who, animation, 260).At(x, FloorY);
}
