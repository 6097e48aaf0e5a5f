namespace ReruLumora.Game.UI.Flights;

/// <summary>Whether a flight is drawn over the scene or over the dialogs.</summary>
public enum FlyEffectLayer
{
    Mine = 0,
    Dialog = 1,
}
