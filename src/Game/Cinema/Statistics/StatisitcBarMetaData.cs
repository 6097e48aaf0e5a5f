namespace ReruLumora.Game.Cinema.Statistics;

/// <summary>The movie that one bar of a house's history belongs to.</summary>
public sealed class StatisitcBarMetaData
{
    public int scriptId; // 0 for an empty bar
    public int classicScriptID;
    public bool isClassicScript;
    public bool isNewMovie;
    public int colorType = 1; // 1 or 2

    public StatisitcBarMetaData() { }

    public StatisitcBarMetaData(ScriptModel movie)
    {
        scriptId = movie.scriptId;
        classicScriptID = movie.classicScriptID;
        isClassicScript = movie.isClassic;
    }
}
