namespace ReruLumora.Game.Scripts.Screenwriters;

/// <summary>When a screenwriter who has written may write again.</summary>
public sealed class ScriptWriterCoolDown
{
    public int collectibleID;
    public long coolDownEndTime; // ticks of the game clock

    /// <summary>The world whose card rests: each world owns its own copy of a screenwriter card. 0 in a record from an
    /// older save, which every world then reads.</summary>
    public int world;
}
