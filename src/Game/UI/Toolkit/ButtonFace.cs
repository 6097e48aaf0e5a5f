/*
 * Keeps a button's ground and icon in step with its tone and its control's interactable state.
 * Ground must be set before Tone, whose setter writes to it. Once created, it follows the
 * control's change event.
 */
namespace ReruLumora.Game.UI.Toolkit;

/// <summary>The looks of a kit button: its tone, which turns grey while the button is not interactable.</summary>
sealed class ButtonFace : Component
{
    const float DisabledIconAlpha = 0.6f;

    public Image Ground { get; set; } = null!;

    public Image Icon { get; set; } = null!;

    public Label Label { get; set; } = null!;

    public Label? Price { get; set; }

    public Tone Tone
    {
        get;
        set
        {
            // The picture check lets the first assignment through even when it equals the enum's
            // default.
            if (field == value && Ground.Picture is not null)
                return;
            field = value;
            Ground.Picture = GroundOf(value);
        }
    }

    protected override void OnCreate()
    {
        if (Node.Get<Control>() is not { } control)
            return;
        control.InteractableChanged.AddPermanent(ShowInteractable);
        ShowInteractable(control.Interactable);
    }

    static Picture? GroundOf(Tone tone) => Art.Get($"Kit/Button{tone}");

    void ShowInteractable(bool interactable)
    {
        // Grey is only an override, so a tone set while disabled is kept in Picture for later.
        Ground.OverridePicture = interactable ? null : GroundOf(Tone.Grey);
        Icon.Alpha = interactable ? 1 : DisabledIconAlpha;
    }
}
