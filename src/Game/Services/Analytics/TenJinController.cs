/*
 * Sends events to the attribution service, starting it through TenJinGetInstance at scene start,
 * on resume and before each event. Log therefore needs no earlier call.
 */
namespace ReruLumora.Game.Services.Analytics;

/// <summary>The wrapper of the attribution service, which wants to be connected anew before every use.</summary>
public sealed class TenJinController : Component
{
    const int AlphaSubVersion = 1111, BetaSubVersion = 2222;

    public string TENJI_API_KEY_ANDROID => ServiceSettings.Current.AttributionKey;
    public string TENJI_API_KEY_IOS => TENJI_API_KEY_ANDROID;

    public IAnalytics TenJinGetInstance()
    {
        var service = Providers.Current.Attribution;
        // The letter "a" is looked for first: "1.2a" gives 1111, "1.2b" gives 2222 and "1.2" gives
        // none. The search minds case.
        int? subVersion = App.Version.Contains('a') ? AlphaSubVersion : App.Version.Contains('b') ? BetaSubVersion : null;
        service.Start(new(TENJI_API_KEY_ANDROID, SubVersion: subVersion));
        return service;
    }

    /// <summary>
    /// Without a value the event goes out with no parameters.
    /// </summary>
    public void Log(string name, string? value = null)
    {
        TenJinGetInstance().Record(name, value is null ? [] : [new("value", value)]);
        Engine.Log.Info($"Attribution event {name} {value}");
    }

    protected override void OnStart() => TenJinGetInstance();

    protected override void OnResume() => TenJinGetInstance();
}
