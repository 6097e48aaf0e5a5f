/*
 * Fetches the named packages one after another and keeps their pictures by package and by picture
 * name. OnStart makes the client and starts DownloadAll, which waits for each request frame by
 * frame and passes the text to Unpack. A failed or unreadable package is logged and the next one
 * still gets its turn. OnStart reads serverAddress and transport once, so they must be set before
 * it runs.
 */
namespace ReruLumora.Game.UI.Downloads;

/// <summary>Downloads packages of pictures, each an SVG sheet, from the content server.</summary>
public sealed class AssetLoader : Component
{
    const string ProductFolder = "KVQ/";
    const string TestPicture = "poster_1001_01";
    /// <summary>
    /// 16 &lt;&lt; 20 is 16,777,216 bytes. The client fails a response above this limit, which then
    /// ends in the network error branch.
    /// </summary>
    const int LargestPackageBytes = 16 << 20;

    /// <summary>While it is null, nothing is requested.</summary>
    public Uri? serverAddress = Links.WebAddress(ServiceSettings.Current.SpritePackagesUrl);

    /// <summary>Stands in for the network when set.</summary>
    public HttpMessageHandler? transport;

    public List<string> bundle_names = ["poster"];
    public readonly Dictionary<string, Picture> sprites_dict = [];
    public readonly Dictionary<string, List<Picture>> assetbundles = [];
    public bool all_bundles_loaded;
    public Image? test_image;

    HttpClient? client;

    protected override void OnStart()
    {
        if (serverAddress is null)
            return;
        client = new HttpClient(transport ?? new HttpClientHandler()) { BaseAddress = serverAddress, MaxResponseContentBufferSize = LargestPackageBytes };
        client.Timeout = TimeSpan.FromSeconds(ServiceSettings.Current.WebTimeoutSeconds);
        StartRoutine(DownloadAll(client));
    }

    /// <summary>
    /// Disposing the client cancels a pending request and disposes its handler too, so a transport
    /// handed in here should not be shared. Without a server address there is no client to dispose.
    /// </summary>
    protected override void OnDestroy() => client?.Dispose();

    IEnumerator<Wait> DownloadAll(HttpClient server)
    {
        foreach (var name in bundle_names)
        {
            // Resolved against BaseAddress, so "poster" asks for KVQ/poster below it; a base path
            // without a final slash would lose its last segment. Escaping keeps a name with a
            // slash in one segment.
            var request = server.GetStringAsync(ProductFolder + Uri.EscapeDataString(name));
            // Polling once a frame keeps the game running during the download, and makes reading
            // Result below free of blocking.
            while (!request.IsCompleted)
            {
                QuenSay.L($"Poster progress: {(float)assetbundles.Count / bundle_names.Count}%");
                yield return Wait.Frame;
            }

            if (request.IsCompletedSuccessfully)
                Unpack(name, request.Result);
            else
                QuenSay.L($"Network error! {name}: {request.Exception?.GetBaseException().Message}");
        }

        // Only when every package came: calling the loading done after a package failed would report a failure as success.
        all_bundles_loaded = bundle_names.TrueForAll(assetbundles.ContainsKey);
        if (all_bundles_loaded)
            QuenSay.L("All assetsbundle downloaded!");
        // Also reached when some packages failed, since the test picture needs only its own
        // package.
        if (sprites_dict.TryGetValue(TestPicture, out var picture))
            test_image?.Picture = picture;
    }

    void Unpack(string name, string package)
    {
        try
        {
            // If ReadSheet throws, nothing is stored under this name, and that missing key keeps
            // all_bundles_loaded false.
            assetbundles[name] = GameEngine.Current.Content.Art.ReadSheet(package);
        }
        catch (ContentException fault)
        {
            QuenSay.L($"Bad package! {name}: {fault.Message}");
            return;
        }

        foreach (var picture in assetbundles[name])
        {
            QuenSay.L($"name = {picture.Name}");
            // Picture names share one dictionary across packages, so a repeated name replaces the
            // earlier picture instead of throwing as Add would.
            sprites_dict[picture.Name] = picture;
        }

        QuenSay.L($"{name} download complete!");
    }
}
