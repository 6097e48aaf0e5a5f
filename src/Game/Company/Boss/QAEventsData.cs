namespace ReruLumora.Game.Company.Boss;

/// <summary>A seasonal question with its three answers, whose wording is given as text keys.</summary>
public sealed class QAEventsData
{
    [Key] public int id;
    public string name = "";
    public string desc = "";
    public string icon = "";
    public string a1_i2 = "";
    public string a2_i2 = "";
    public string a3_i2 = "";
    public string a1reward = ""; // An item id, like the next two.
    public string a2reward = "";
    public string a3reward = "";
    public string activeseason = ""; // Months from 1 to 12, separated by ";".
    public string a1_result = "";
    public string a2_result = "";
    public string a3_result = "";
    public string result_animation = "";
}
