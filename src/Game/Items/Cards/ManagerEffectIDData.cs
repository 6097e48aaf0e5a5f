namespace ReruLumora.Game.Items.Cards;

/// <summary>The description of a manager effect.</summary>
public sealed class ManagerEffectIDData
{
    [Key] public int effectid; // An E_ManagerEffectID.
    public string description = "";
    public string param = "";
    public string content = ""; // The key of a format: {0} genre, {1} buff value, {2} effect time.
    public string remark = "";
}
