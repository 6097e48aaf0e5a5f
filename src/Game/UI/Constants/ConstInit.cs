namespace ReruLumora.Game.UI.Constants;

/// <summary>Marks the running game as a player's build.</summary>
public sealed class ConstInit : Component
{
    protected override void OnCreate() => CONST.PLATFORM_TYPE = PlatformType.Android;
}
