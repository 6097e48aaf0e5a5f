namespace ReruLumora.Game.Services.Outside;

/// <summary>Opens outside pages.</summary>
public static class Links
{
    /// <summary>An unset address opens nothing.</summary>
    public static void Open(string address)
    {
        if (address.Length > 0)
            App.Platform.OpenLink(address);
    }

    /// <summary>Null unless the text is a whole http or https address.</summary>
    public static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
