/*
 * Runs the asset loader against a fake transport, so no test touches the network. Load builds a
 * loader for two packages, "first" and "poster", and the nested Server gives "first" the answer
 * under test and "poster" a good sheet. A bad first package must therefore neither stop the second
 * nor count as success.
 */
using System.Net;

namespace ReruLumora.Game.Tests.UI;

/// <summary>The loader of picture packages.</summary>
public sealed class DownloadTests
{
    /// <summary>
    /// The symbol's id is the picture name that the test image is expected to show.
    /// </summary>
    const string Sheet = """<svg xmlns="http://www.w3.org/2000/svg"><symbol id="poster_1001_01" viewBox="0 0 8 8"><circle r="4"/></symbol></svg>""";

    /// <summary>
    /// Status and body can each spoil a package: a good sheet under NotFound fails, and so do,
    /// under OK, a web page, a sheet that refers to a file and one that is cut short.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, Sheet, true)]
    [InlineData(HttpStatusCode.NotFound, Sheet, false)]
    [InlineData(HttpStatusCode.OK, "<html>Sign in to the network</html>", false)]
    [InlineData(HttpStatusCode.OK, "<svg><image href='file:///secret.png'/></svg>", false)]
    [InlineData(HttpStatusCode.OK, "<svg", false)]
    public void A_failed_package_is_skipped_and_is_no_success(HttpStatusCode status, string body, bool loads)
    {
        using var game = TestGame.Launch();
        var loader = Load(game, new Server(status, body), new Uri("https://content.example/"));
        // "poster" is good in all rows, so its arrival shows that the loader went on after
        // "first".
        game.WaitUntil(() => loader.assetbundles.ContainsKey("poster"));

        Assert.Equal((loads, loads), (loader.assetbundles.ContainsKey("first"), loader.all_bundles_loaded));
        Assert.Equal("poster_1001_01", loader.test_image!.Picture!.Name);
    }

    [Fact]
    public void Without_an_address_nothing_is_requested()
    {
        using var game = TestGame.Launch();
        var server = new Server(HttpStatusCode.OK, Sheet);
        // Load steps two frames before it returns, which gives the loader time to send a request
        // if it were going to.
        Assert.False(Load(game, server, address: null).all_bundles_loaded);
        Assert.Equal(0, server.Requests);
    }

    static AssetLoader Load(TestGame game, Server server, Uri? address)
    {
        var image = Ui.Image();
        // Address, transport and names are set before the first frame is stepped, so the loader
        // never runs without them.
        var loader = image.Node.Add(new AssetLoader { serverAddress = address, transport = server, bundle_names = ["first", "poster"], test_image = image });
        loader.Node.SetParent(null);
        game.Step(2);
        return loader;
    }

    /// <summary>Answers the package "first" as told, and any other with a good sheet.</summary>
    sealed class Server(HttpStatusCode status, string body) : HttpMessageHandler
    {
        public int Requests { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Requests++;
            // The path must match exactly. If the loader built another one, "first" would get the
            // good sheet and the failing rows would break.
            var isFirst = request.RequestUri!.AbsolutePath == "/KVQ/first";
            return Task.FromResult(new HttpResponseMessage(isFirst ? status : HttpStatusCode.OK) { Content = new StringContent(isFirst ? body : Sheet) });
        }
    }
}
