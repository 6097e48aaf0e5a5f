namespace ReruLumora.Game.UI.Toolkit;

// Small pieces that show a number or a state.
public static partial class Kit
{
    /// <summary>An icon and an amount on a light ground.</summary>
    public static IconLabel PriceTag(string? icon = "Coin", float size = 36)
    {
        var tag = new IconLabel();
        return Inline(tag.Icon = Icon(icon, size * 1.35f), tag.Label = Text(null, size)).Node.Add(tag);
    }

    /// <summary>A dark pill with an icon over its left end.</summary>
    public static IconLabel Counter(string? icon = "Coin", float width = 280)
    {
        var counter = new IconLabel();
        return Ui.Group(
            counter.Label = Number(38).Stretch(new Insets(76, 4, 20, 4)),
            counter.Icon = Icon(icon, 80).At(Anchor.Left, x: -8)).Sized(width, 68).Having(Capsule(Palette.Ink)).Add(counter);
    }

    /// <summary>A square tile with a picture and an amount along its foot.</summary>
    public static IconLabel Item(string? icon = null, float size = 160)
    {
        var item = new IconLabel();
        return Ui.Image("Kit/Tile", size, size).With(
            item.Icon = Icon(icon).Stretch(new Insets(size * 0.15f, size * 0.1f, size * 0.15f, size * 0.26f)),
            item.Foot = Ui.Box(Palette.Night, Pill).Sized(size - 12, 44).At(Anchor.Bottom, y: -6).With(
                item.Label = Number(30).Stretch(new Insets(8, 0))).Node).Node.Add(item);
    }

    /// <summary>A bar that takes the width it is given, with a blank label across it.</summary>
    public static Meter Bar(Color? color = null, float height = 48)
    {
        var bar = new Meter();
        return Ui.Group(
            bar.Fill = Ui.Box(color ?? Palette.Green, Pill).Also(fill => fill.Shine = height / 7).Stretch(OutlineWidth).Filled(0),
            bar.Label = Number(Math.Max(SmallestText, height * 0.6f)).Stretch(new Insets(12, -8)))
            .FillWidth().Height(height).Having(Capsule(Palette.Night)).Add(bar);
    }

    /// <summary>A word or a number on a coloured pill.</summary>
    public static Chip Chip(string? key, Color? color = null)
    {
        var chip = new Chip { Ground = Capsule(color ?? Palette.Night, outline: 4) };
        return Inline(chip.Label = Outlined(key, 28)).Pad(20, 0).Height(52).Having(chip.Ground).Node.Add(chip);
    }

    /// <summary>The mark that asks for attention, on its parent's top right corner.</summary>
    public static Image RedPoint() => Icon("Alert", 52).Named("RedPoint").At(Anchor.TopRight, 12, 14).Pulsing(0.1f);

    /// <summary>A gold ring around its parent, hidden until code shows it.</summary>
    public static Image Selection() => Ui.Image("Kit/Selection").Named("Selection").Stretch(-12).Hidden();

    public static StarRow Stars(int count = 5, float size = 48)
    {
        var row = Inline().Gap(0).Node.Add(new StarRow { Icons = [.. Enumerable.Range(0, count).Select(_ => Icon("Star", size))] });
        return row.With([.. row.Icons]);
    }

    /// <summary>
    /// A portrait card; its parts follow the size it is given. A headed card wears its name over the portrait, so that
    /// what stands under it, as a button does, keeps clear of the name whatever points at it from above.
    /// </summary>
    public static PortraitCard Card(int rarity = 0, string? picture = null, bool isHeaded = false)
    {
        var card = new PortraitCard { Frame = Ui.Image().Sized(280, 360), IsHeaded = isHeaded };
        card.Rarity = rarity;
        // The window for the portrait: its edges, and the band's side.
        Insets Window(float side, float end, float band) => isHeaded ? new(side, band, side, end) : new(side, end, side, band);
        return card.Frame.With(
            Icon("Rays").Stretch(Window(14, 14, 62)),
            card.Portrait = Ui.Image(picture).Stretch(Window(18, 20, 62)),
            card.Stars = Stars(size: 42).At(isHeaded ? Anchor.Top : Anchor.Bottom, y: isHeaded ? -56 : 56).Hidden(),
            card.Name = Number(32).Stretch(new Insets(12, 0)).Height(48).At(isHeaded ? Anchor.Top : Anchor.Bottom, y: isHeaded ? -12 : 12),
            card.Level = Chip(null).At(isHeaded ? Anchor.BottomLeft : Anchor.TopLeft, 8, isHeaded ? 8 : -8).Hidden()).Node.Add(card);
    }
}
