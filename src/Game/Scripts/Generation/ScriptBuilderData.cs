namespace ReruLumora.Game.Scripts.Generation;

/// <summary>How scripts of one star rating are generated in a world.</summary>
public sealed class ScriptBuilderData
{
    [Key] public int world;
    [Key] public int rarityid;
    public double scriptwriterreq; // what the screenwriters must add up to
    public int totaltypemax; // most genres in all; below 2 means exactly two
    public int maintypemax; // most main genres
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
    public double scriptwritecostmultiplier;
    public int basereleasetime; // seconds of one showing
}
