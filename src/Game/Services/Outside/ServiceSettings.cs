using System.Text.Json;
using System.Text.Json.Serialization;

namespace ReruLumora.Game.Services.Outside;

/// <summary>The addresses and keys of the outside services; an empty one switches its use off.</summary>
public sealed record ServiceSettings
{
    public const string FileName = "services.json";

    static readonly JsonSerializerOptions Strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    public static ServiceSettings Current => Providers.Current.Settings;

    public string WebServiceUrl { get; init; } = "";
    public string SpritePackagesUrl { get; init; } = "";
    public string SocialGraphUrl { get; init; } = "";
    public double WebTimeoutSeconds { get; init; } = 10;

    public string DownloadUrl { get; init; } = "";
    public string StorePageUrl { get; init; } = "";
    public string CommunityUrl { get; init; } = "";
    public string SocialPageUrl { get; init; } = "";
    public string PhotoPageUrl { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";
    public string TermsUrl { get; init; } = "";
    public string SupportMail { get; init; } = "";

    public string AdMediationKey { get; init; } = "";
    public string VideoAdsGameId { get; init; } = "";
    public string UsageAnalyticsKey { get; init; } = "";
    public string AttributionKey { get; init; } = "";
    public string BackendTitleId { get; init; } = "";
    public string TestLoginId { get; init; } = "";

    /// <summary>The name stored beside a cloud copy.</summary>
    public string PlaceholderName { get; init; } = "";

    /// <summary>Typed as a gift code, it erases the player's data.</summary>
    public string ResetCommand { get; init; } = "";

    /// <summary>Reads the settings file of a folder; without one everything is unset.</summary>
    public static ServiceSettings Load(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            return (File.Exists(path) ? JsonSerializer.Deserialize<ServiceSettings>(File.ReadAllText(path), Strict) : null) ?? new();
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{path}: {fault.Message}");
        }
    }
}
