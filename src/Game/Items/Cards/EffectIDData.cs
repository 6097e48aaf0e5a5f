namespace ReruLumora.Game.Items.Cards;

/// <summary>The description of a general effect.</summary>
public sealed class EffectIDData
{
    [Key] public int effectid; // A NormalEffectID.
    public string description = "";
    public string buffvalue = "";
    public string param = "";
    public string content = ""; // The key of a format: {0} parameter, {1} buff value, {2} effect time.
    public string remark = "";
}
