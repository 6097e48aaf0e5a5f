namespace ReruLumora.Engine;

/// <summary>The few things the game asks of the desktop around it.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a tag such as "en-GB" or "zh-TW".</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    void OpenLink(string address);
}

/// <summary>A platform with no desktop behind it, which only remembers what it was asked.</summary>
public sealed class DetachedPlatform : IPlatform
{
    public string SystemLanguage { get; set; } = "en";

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string address) => OpenedLinks.Add(address);
}
