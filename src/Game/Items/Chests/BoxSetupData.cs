namespace ReruLumora.Game.Items.Chests;

/// <summary>One outcome in a chest's draw table.</summary>
public abstract class BoxSetupData
{
    [Key] public int id;
    public int collectibleid;
    public string rarity = ""; // A note for designers.
    public int amount; // Card parts for each draw.
    public float weight; // Hundredths of a percent.
    public string chance = ""; // A note for designers.
}

/// <summary>An outcome of a normal chest.</summary>
public sealed class NormalBoxSetupData : BoxSetupData;

/// <summary>An outcome of a rare chest.</summary>
public sealed class RareBoxSetupData : BoxSetupData;

/// <summary>An outcome of an epic chest.</summary>
public sealed class EpicBoxSetupData : BoxSetupData;

/// <summary>An outcome of a legendary chest.</summary>
public sealed class LegendaryBoxSetupData : BoxSetupData;

/// <summary>An outcome of a house manager's chest.</summary>
public sealed class HouseManagerBoxSetupData : BoxSetupData;

/// <summary>An outcome of a lobby manager's chest.</summary>
public sealed class LobbyManagerBoxSetupData : BoxSetupData;

/// <summary>An outcome of a box-office manager's chest.</summary>
public sealed class BoxOfficeManagerBoxSetupData : BoxSetupData;

/// <summary>An outcome of the spare manager table, which no chest uses.</summary>
public sealed class ManagerBoxSetupData : BoxSetupData;
