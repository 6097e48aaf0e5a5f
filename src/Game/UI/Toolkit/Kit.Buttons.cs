namespace ReruLumora.Game.UI.Toolkit;

// Buttons. Each is named after its key or icon, so that it can be found without a field.
public static partial class Kit
{
    const float ButtonWidth = 360, ButtonHeight = 116, SmallestButton = 92;

    static readonly Insets ButtonPadding = new(22, 11, 22, 15);

    public static Button Button(string? key, Tone tone = Tone.Green, string? icon = null)
    {
        var face = new ButtonFace();
        return Faced(face, tone, key ?? icon, Ui.Row(
            face.Icon = Icon(icon).Also(image => image.Active = icon is not null),
            face.Label = ButtonLabel(key, 42)).Sized(ButtonWidth, ButtonHeight));
    }

    /// <summary>A button for the end of a list row.</summary>
    public static Button SmallButton(string? key, Tone tone = Tone.Green, string? icon = null)
    {
        var button = Button(key, tone, icon).Sized(240, SmallestButton);
        button.Icon.Sized(52);
        button.Label.FontSize = 34;
        return button;
    }

    public static Button IconButton(string? icon, Tone tone = Tone.Blue, float size = 104)
    {
        var face = new ButtonFace();
        return Faced(face, tone, icon, Ui.Row(face.Icon = Icon(icon, size * 0.6f), face.Label = ButtonLabel(null, 34).Hidden()).Sized(size));
    }

    /// <summary>An icon over a caption, as in a menu bar.</summary>
    public static Button MenuButton(string? icon, string? key, Tone tone = Tone.Night, float size = 172)
    {
        var face = new ButtonFace();
        return Faced(face, tone, key ?? icon, Ui.Column(
            face.Icon = Icon(icon, size * 0.54f),
            face.Label = ButtonLabel(key, 30).FillWidth().Height(42)).Sized(size)).Gap(0).Pad(new Insets(12, 12, 12, 16));
    }

    /// <summary>A currency's icon and an amount, under a caption if there is a key.</summary>
    public static Button PriceButton(string currency = "Coin", string? key = null, Tone tone = Tone.Green)
    {
        var face = new ButtonFace();
        face.Label = ButtonLabel(key, 30).FillWidth().Height(38);
        face.Label.Active = key is not null;
        var button = Faced(face, tone, key ?? "Price", Ui.Column(
            face.Label,
            Ui.Row(face.Icon = Icon(currency, 52), face.Price = ButtonLabel(null, 38)).Gap(TightGap).Height(52))
            .Sized(280, key is null ? SmallestButton : ButtonHeight + 20));
        return button.Gap(0);
    }

    public static Button AdvertButton(string? key) => Button(key, Tone.Teal, "Advert");

    public static Button CloseButton() => IconButton("Close", Tone.Danger, CloseSize).Named("Close");

    /// <summary>A row whose buttons share its whole width.</summary>
    public static RowLayout Buttons(params Node[] buttons) => Row([.. buttons.Select(button => button.FillWidth())]);

    /// <summary>Swaps a plain button for one of a derived class. Call it before adding listeners.</summary>
    public static T As<T>(this Button button) where T : Button, new()
    {
        var node = button.Node;
        button.RemoveNow();
        return node.Add(new T { Squashes = button.Squashes, Interactable = button.Interactable });
    }

    extension(Button button)
    {
        /// <summary>The caption of a kit button.</summary>
        public Label Label => FaceOf(button).Label;

        /// <summary>The icon of a kit button, or the currency of a price button.</summary>
        public Image Icon => FaceOf(button).Icon;

        /// <summary>The amount on a price button, and the caption of any other.</summary>
        public Label Price => FaceOf(button).Price ?? button.Label;

        /// <summary>The colour of a kit button while it is interactable.</summary>
        public Tone Tone
        {
            get => FaceOf(button).Tone;
            set => FaceOf(button).Tone = value;
        }
    }

    static ButtonFace FaceOf(Button button) =>
        button.Node.Get<ButtonFace>() ?? throw new InvalidOperationException($"{button.Node.Path} is not a kit button.");

    static Label ButtonLabel(string? key, float size) => Outlined(key, size).OneLine();

    static Button Faced(ButtonFace face, Tone tone, string? name, LayoutGroup content)
    {
        face.Ground = content.Gap(TightGap).Pad(ButtonPadding).Named(name ?? "").Node.Add<Image>();
        content.Node.Add(face).Tone = tone;
        return content.AsButton();
    }
}
