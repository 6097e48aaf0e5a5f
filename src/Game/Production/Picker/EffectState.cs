namespace ReruLumora.Game.Production.Picker;

/// <summary>Where a popstar's timed effect is in its cycle.</summary>
public enum EffectState
{
    Ready = 0,
    Active = 1,
    Cooldown = 2,
}
