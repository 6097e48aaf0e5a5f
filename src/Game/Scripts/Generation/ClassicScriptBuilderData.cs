namespace ReruLumora.Game.Scripts.Generation;

/// <summary>A classic script, which has a name of its own and a poster.</summary>
public sealed class ClassicScriptBuilderData
{
    [Key] public int scriptid;
    public string scriptname = ""; // a text key
    public int rarityid;
    public int scriptwriterreq;
    public string posterid = "";
    public int totaltypemax; // most genres in all; below 2 means exactly two
    public int totalmaintypemax; // most main genres
    public int maintype; // a SimulationEnum.MovieType
    public string maintyperequirerange = ""; // "low_high"
    public string subtyperequirerange = ""; // "low_high"
    public int popstarrequiremin; // lead roles
    public int popstarrequiremax; // all roles
    public double baseincomemin;
    public double baseincomemax;
    public double baseincomeforiap;
    public double basefilmcost;
    public int basefilmingtime; // seconds
    public double buycost;
    public int specialrequirementnumber; // ids drawn for each role
    public string specialrequirement_pool1 = "0"; // ids joined by ";", or "0" for none
    public string specialrequirement_pool2 = "0";
    public string specialrequirement_pool3 = "0";
    public int scriptwritercooldown; // seconds
    public int basereleasetime; // seconds of one showing
}
