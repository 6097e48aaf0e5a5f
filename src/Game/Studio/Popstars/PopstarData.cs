namespace ReruLumora.Game.Studio.Popstars;

/// <summary>A popstar that can be drawn.</summary>
public sealed class PopstarData
{
    [Key] public int popstarid;
    public string name = ""; // a text key
    public string sprite = ""; // a prefix, an underscore and the key of the figure
    public int type; // a SimulationEnum.MovieType
    public int gender; // a SimulationEnum.Gender
    public int age; // a SimulationEnum.Age
    public int rarityid; // stars, 1 to 6
    public int effectid;
    public int area;
    public int delayperclickinseconds;
    public double valuex; // the strength of the effect
    public int activetime;
    public int cooldown;
    public int availablethroughpurchase;
    public int ratingreward;
    public int managerbuyorder;
    public double sellmeprice;
    public int action; // here and below, 1 lets the genre be drawn as a sub genre
    public int romance;
    public int comedy;
    public int science;
    public int horror;
    public int musical;
    public int suspense;
    public int war;
    public int western;
    public int epic;
    public int youth;
    public int tragedy;
}
