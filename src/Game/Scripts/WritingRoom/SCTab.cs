namespace ReruLumora.Game.Scripts.WritingRoom;

/// <summary>A page of the writing room.</summary>
public enum SCTab
{
    t_compose = 0,
    t_script = 1,
    t_upgrade = 2,
}
