namespace ReruLumora.Game.Items.Boosters;

/// <summary>How long a booster runs, in seconds.</summary>
public enum ItemBoostDuration
{
    Minutex5 = 300,
    Hour = 3600,
    Hourx12 = 43200,
    Day = 86400,
    Week = 604800,
    Weekx2 = 1209600,
}
