/*
 * Holds one shared, replaceable implementation for each outside service, so that callers work
 * against interfaces and a real service can be put in by assigning a property.
 */
namespace ReruLumora.Game.Services.Outside;

/// <summary>Every outside service of the running game. Each starts as a stand-in that sends nothing anywhere.</summary>
public sealed class Providers
{
    public static Providers Current => Singletons.GetOrCreate<Providers>();

    /// <summary>
    /// ServiceSettings.Current reads this on each access, so assigning a loaded record takes effect
    /// at the next read. Until then the addresses are empty, and Links.Open ignores those.
    /// </summary>
    public ServiceSettings Settings { get; set; } = new();
    public Func<bool> IsOnline { get; set; } = static () => true;
    public IAdMediation AdMediation { get; set; } = new TrailerMediation();
    public IVideoAds VideoAds { get; set; } = new TrailerVideoAds();
    public IAnalytics EventAnalytics { get; set; } = new SilentAnalytics();
    public IAnalytics UsageAnalytics { get; set; } = new SilentAnalytics();
    public IAnalytics Attribution { get; set; } = new SilentAnalytics();
    public ILocalNotifications Notifications { get; set; } = new NotificationList();
    public IPushMessages Push { get; set; } = new SilentPush();
    public ISocialLogin SocialLogin { get; set; } = new LocalSignIn();
    public IGamesSignIn GamesSignIn { get; set; } = new LocalSignIn();
    public IBackend Backend { get; set; } = new LocalBackend();
}
