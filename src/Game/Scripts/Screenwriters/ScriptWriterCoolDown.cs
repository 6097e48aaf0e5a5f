namespace ReruLumora.Game.Scripts.Screenwriters;

/// <summary>When a screenwriter who has written may write again.</summary>
public sealed class ScriptWriterCoolDown
{
    public int collectibleID;
    public long coolDownEndTime; // ticks of the game clock
}
