/*
 * Carries one row of the item table as plain values, without checking them.
 */
namespace ReruLumora.Game.Items.Catalogue;

/// <summary>One item as the table has it; its type decides which columns count.</summary>
public sealed class ItemData
{
    /// <summary>
    /// Boosters in the inventory are looked up by this id.
    /// </summary>
    [Key] public int itemid;
    public int itemtype;
    public double supercashcost;
    /// <summary>
    /// In seconds; the inventory turns it into ticks when a booster shortens a countdown.
    /// </summary>
    public long activetimeseconds;
    /// <summary>
    /// A whole multiple for boosters, since their picture is chosen by the integer part.
    /// </summary>
    public double completeincomeincreasefactor;
    public long instantcashtime;
    public int instantmoviedone;
    public int canbeboughtinitemshop;
    public int canbeboughtiniapshop;
    public double supercashamount;
    public double instantcashamount;
    public long skillpointamount;
    public int skillpathid;
    public int chestnumber;
    /// <summary>
    /// Picks the chest's picture directly, so each value needs an entry there; the skill path and
    /// the trend type work the same way.
    /// </summary>
    public int chesttype;
    public int popstarid;
    public int popstaramount;
    public long instantmoneytime;
    public int collectibleid;
    public int collectibleamount;
    public int gachaticket;
    public int trendtype;
    public long activetrendseconds;
    public float idlecashincomeincreasefactor;
    public int gem100gachaticket;
    public int gem500gachaticket;
    public double instantmoviecoins;
    public double audiencetips;
    public double moviecoinsamount;
    public int moviestar;
    public int moviegenre;
    public int movierank;
    public int movieamount;
    public int itemscriptid;
}
