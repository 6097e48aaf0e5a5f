namespace ReruLumora.Game.Scripts.Posters;

/// <summary>The effect that a poster has at one tier.</summary>
public sealed class PosterLevel
{
    public int Level;
    public int Skill; // an effect id
    public int ParamY;
    public int SkillFactor; // percent
}
