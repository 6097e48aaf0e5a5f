namespace ReruLumora.Game.Company.Debt;

/// <summary>One instalment of a world's debt.</summary>
public sealed class LongTermGoalData
{
    [Key] public int goal; // The world.
    [Key] public int step; // The number of instalments paid before this one.
    public int param1;
    public string param2 = "";
    public double amount;
    public int reward; // An item id.
    public string debtcollectorcontent = ""; // Text keys, separated by ";".
}
