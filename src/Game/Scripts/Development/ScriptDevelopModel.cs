namespace ReruLumora.Game.Scripts.Development;

/// <summary>One step of a genre's development.</summary>
public sealed class ScriptDevelopModel
{
    public int id;
    public SimulationEnum.MovieType scriptType;
    public int rate; // the level it leads to
    public CoinType coinType;
    public double unlockcost;
    public int isUnlock;
    public bool isMax; // the last step, already taken
    public int isActive; // 1 when the genre can be developed

    public ScriptDevelopModel(
        int id, SimulationEnum.MovieType scriptType, int rate, CoinType coinType, int isUnlock, double unlockcost, int isActive)
    {
        this.id = id;
        this.scriptType = scriptType;
        this.rate = rate;
        this.coinType = coinType;
        this.isUnlock = isUnlock;
        this.unlockcost = unlockcost;
        this.isActive = isActive;
    }

    public int ID => id;
    public SimulationEnum.MovieType ScriptType => scriptType;
    public int Rate => rate;
    public CoinType CoinType => coinType;
    public double UnlockCost => unlockcost;
    public int IsUnlock => isUnlock;
    public bool IsMax { get => isMax; set => isMax = value; }
    public int IsActive => isActive;

    /// <summary>The level of the genre while this step is the one on offer.</summary>
    public int LevelReached => isMax ? rate : rate - 1;
}
