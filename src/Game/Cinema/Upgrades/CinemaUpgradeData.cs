using System.Text.Json.Serialization;

namespace ReruLumora.Game.Cinema.Upgrades;

/// <summary>One level of a house upgrade; a house saves the rows it owns under the capitalised names.</summary>
public sealed class CinemaUpgradeData
{
    [Key, JsonIgnore] public int houseid;
    [Key, JsonIgnore] public int upgradeid; // 1, 2, ... within a house
    [Key, JsonIgnore] public int level; // from 0
    [JsonIgnore] public int effectid; // a NormalEffectID, or 21 for a shorter showing
    [JsonIgnore] public float buffvalue;
    [JsonIgnore] public string param = ""; // for effect 12, the seconds between payments
    [JsonIgnore] public int skillcosttype; // 0 is cash, anything else gems
    [JsonIgnore] public double skillcost; // the price of reaching this level

    public int Houseid { get => houseid; set => houseid = value; }
    public int Upgradeid { get => upgradeid; set => upgradeid = value; }
    public int Level { get => level; set => level = value; }
    public int Effectid { get => effectid; set => effectid = value; }
    public float Buffvalue { get => buffvalue; set => buffvalue = value; }
    public string Param { get => param; set => param = value; }
    public int Skillcosttype { get => skillcosttype; set => skillcosttype = value; }
    public double Skillcost { get => skillcost; set => skillcost = value; }

    public CinemaUpgradeData Copy() => (CinemaUpgradeData)MemberwiseClone();
}
