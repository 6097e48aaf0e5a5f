namespace ReruLumora.Game.Services.Shop;

/// <summary>One offer of the shop.</summary>
public sealed class IAPData
{
    [Key] public int id;
    public string name = ""; // A text key.
    public int sorting;
    public string productid = ""; // "NULL" unless it is sold for real money.
    public string banner = "";
    public int banneritem; // An item id; 0 means none.
    public string icon = "";
    public string detail_bg = "";
    public string detail_pic = "";
    public string popupbackground = "";
    public int iaptype; // An IAPType.
    public double price; // In real money.
    public double gemprice;
    public double gemgain;
    public string itemidlist = ""; // Item ids separated by ";"; "0" means none.
    public string itemcountlist = ""; // One count for each id.
    public double value; // The multiplier on the value tag; 0 hides it.
    public int islimited; // 1 for a one-time offer.
    public long limittime; // Seconds that the offer runs once started.
    public int ispopuppackage;
    public int isactive;
    public int producttype;
    public string showmoreinfo = ""; // "NULL" hides the extra description.
    public string detailbtn = ""; // "NULL" hides the details.
    public int conditionalcontent; // The sequence number of the objective that starts the offer; 0 means always on sale.
}
