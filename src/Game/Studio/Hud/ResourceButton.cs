namespace ReruLumora.Game.Studio.Hud;

/// <summary>The cash button or the gem button of the head-up display.</summary>
public enum ResourceButton
{
    btnPopularity = 0,
    btnSuperCash = 1,
}
