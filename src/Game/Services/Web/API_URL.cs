namespace ReruLumora.Game.Services.Web;

/// <summary>The addresses of the game's web service; without a base address none of them is a web address.</summary>
public static class API_URL
{
    public const string SUFFIX = ".php";

    public static string BASE_URL => ServiceSettings.Current.WebServiceUrl;
    public static string INFO_UPDATE => $"{BASE_URL}update{SUFFIX}";
    public static string INFO_GET_FRIEND => $"{BASE_URL}getInfo{SUFFIX}";
    public static string COUPON => $"{BASE_URL}coupon{SUFFIX}";
}
