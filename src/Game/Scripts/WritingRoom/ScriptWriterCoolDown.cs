namespace ReruLumora.Game.Scripts.WritingRoom;

/// <summary>When a screenwriter who has written may write again.</summary>
public sealed class ScriptWriterCoolDown
{
    public int collectibleID;
    public long coolDownEndTime; // ticks of the game clock
}
