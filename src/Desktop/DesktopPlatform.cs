/*
 * Answers the game's questions to the operating system. The language is read once, when the object
 * is made, and falls back to "en" if the system names none; the clipboard and links are handled
 * anew at each call. A link that is refused, or that no program takes, ends as a warning in the
 * log.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ReruLumora.Desktop;

/// <summary>The user's language, clipboard and browser.</summary>
sealed unsafe partial class DesktopPlatform : IPlatform
{
    // The runtime is built without cultures, so the system is asked directly.
    public string SystemLanguage { get; } = (OperatingSystem.IsWindows() ? WindowsLanguage() : PosixLanguage()) ?? "en";

    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    public void OpenLink(string address)
    {
        // The shell would as gladly start a program as a browser.
        if (!Uri.TryCreate(address, UriKind.Absolute, out var link) || link.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not a web or mail address: {address}");
            return;
        }

        try
        {
            // The shell may hand the link to a program already running and give back no process,
            // hence the null check.
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"No program opens {link.Scheme} links.");
        }
    }

    static string? PosixLanguage()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        // The first variable that is set wins, in POSIX order of precedence; an empty one counts
        // as unset.
        var locale = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        // "de_DE.UTF-8" becomes "de-DE", while "C.UTF-8" is cut to "C", which names no language
        // and gives null.
        return locale?.Split('.', '@')[0] is { } name and not ("C" or "POSIX") ? name.Replace('_', '-') : null;
    }

    static string? WindowsLanguage()
    {
        const int LongestName = 85;
        var name = stackalloc char[LongestName];
        // The call answers zero on failure; otherwise the name ends in a null character, where the
        // string stops.
        return GetUserDefaultLocaleName(name, LongestName) > 0 ? new string(name) : null;
    }

    [LibraryImport("kernel32")]
    private static partial int GetUserDefaultLocaleName(char* name, int length);
}
