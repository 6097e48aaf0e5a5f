namespace ReruLumora.Game.Cinema;

/// <summary>Small additions to the kit that several of the cinema's screens use.</summary>
static class CinemaKit
{
    /// <summary>Greys a kit button while it is shown, and still lets the tap through to explain why.</summary>
    public static Node AddCover(this Button button) => Kit.CoverOver(button);

    public static void ShowStarsOf(this Image image, ScriptModel movie)
    {
        image.Active = movie.rarityId > 0;
        if (image.Active)
            image.Picture = movie.StarsIcon;
    }

    /// <summary>Puts a child of a bar at the end of the bar's fill.</summary>
    public static void RideOn(this Image rider, Box fill) => rider.At(new Vector2(fill.FillAmount, 0.5f)).Pivoted(Anchor.Center);
}
