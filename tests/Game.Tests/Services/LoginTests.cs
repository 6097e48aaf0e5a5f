/*
 * Logs in to the game with a backend whose cloud copy is a JSON file in a temporary folder, then
 * checks what is downloaded, adopted and uploaded. LogIn takes a new game from launch to the tap
 * on the login button, and each test goes on from there. Two games started in one test share the
 * file, which makes them act as two machines with one account. xUnit builds a new instance of the
 * class for each test case, so cases do not see each other's folder, and Dispose removes it.
 */
namespace ReruLumora.Game.Tests.Services;

/// <summary>The social login and the cloud copy, against their stand-ins.</summary>
public sealed class LoginTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string CloudFile => Path.Combine(folder.FullName, "cloud.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_save_uploaded_on_one_machine_is_adopted_once_on_another()
    {
        // This block disposes the first game before the second is launched; the cloud file
        // outlives it and carries the 123 gems over.
        using (var first = LogIn())
        {
            first.WaitForMainScene();
            first.TakeOfflineEarnings();
            first.Gems = 123;
            first.TapWhenReady(first.OpenOptions().Row("Load Or Save").saveButton!);
            Assert.Equal("Save Game !", first.Toast);
        }

        using var second = LogIn();
        second.WaitForMainScene();
        // The gems prove that the copy was applied, and the missing key that it is not kept to be
        // applied again later.
        Assert.Equal((123, false), (second.Gems, Prefs.Has(PLAYER_PEF.CLOUD_COPY)));
    }

    /// <summary>
    /// The first case lacks the second part. The second has both, but joined they read
    /// &lt;html&gt;, which is no JSON object.
    /// </summary>
    [Theory]
    [InlineData("""{"SaveGameData1":"{}"}""")]
    [InlineData("""{"SaveGameData1":"<ht","SaveGameData2":"ml>"}""")]
    public void Half_a_copy_or_a_broken_one_is_not_stored(string cloud)
    {
        File.WriteAllText(CloudFile, cloud);
        using var game = LogIn();
        game.Step();

        Assert.Equal((SCENE.LOAD, false), (game.Scene, Prefs.Has(PLAYER_PEF.CLOUD_COPY)));
    }

    [Fact]
    public void After_a_failed_download_a_guest_can_play_and_nothing_is_called_saved()
    {
        // This text is not JSON, so the download fails and the login panel offers a way out, which
        // the guest takes below.
        File.WriteAllText(CloudFile, "torn");
        using var game = LogIn();

        game.TapWhenReady(LoginManager.Instance.closeLoginFailPanelBtn);
        game.TapWhenReady(LoginManager.Instance.guestBtn);
        game.WaitForMainScene();
        game.TakeOfflineEarnings();
        game.TapWhenReady(game.OpenOptions().Row("Load Or Save").saveButton!);

        Assert.NotEqual("Save Game !", game.Toast);
        // The file must still hold the same text: a guest's save after a failed download may not
        // overwrite the cloud copy.
        Assert.Equal("torn", File.ReadAllText(CloudFile));
    }

    [Fact]
    public void Nothing_is_uploaded_while_the_cloud_copy_is_on_its_way()
    {
        using (var first = LogIn())
        {
            first.WaitForMainScene();
            first.TakeOfflineEarnings();
            first.Gems = 123;
            first.TapWhenReady(first.OpenOptions().Row("Load Or Save").saveButton!);
        }

        var backend = new SlowDownloads(new LocalBackend(CloudFile));
        using var second = LogIn(backend);
        var cloud = File.ReadAllText(CloudFile);
        // The login has gone through but the download is still held. Uploads are not held back by
        // this backend, so an unchanged file means that the game itself refrained from sending
        // one.
        LoginManager.Instance.SaveUserData();
        Assert.Equal(cloud, File.ReadAllText(CloudFile));

        backend.Deliver();
        second.WaitForMainScene();
        Assert.Equal(123, second.Gems);
    }

    /// <summary>
    /// The backend has to be in place before the login button is tapped, and the finished tutorial
    /// is written to the save before the start scene is reached. The method returns straight after
    /// the tap, so callers wait for the scene they need, and they own the returned game and must
    /// dispose it.
    /// </summary>
    TestGame LogIn(IBackend? backend = null)
    {
        var game = TestGame.Launch();
        CONST.HAS_FACEBOOK_LINK = true;
        Providers.Current.Backend = backend ?? new LocalBackend(CloudFile);
        FinishedTutorial.Apply(game.Save);
        game.WaitUntil(() => game.Scene == SCENE.BEGIN);
        game.TapWhenReady(BeginController.Instance.tapToStart);
        game.ChooseFirstLanguage(Language.English);
        game.TapWhenReady(LoginManager.Instance.facebookBtn);
        return game;
    }

    /// <summary>Holds each download back until it is delivered, as a slow network does.</summary>
    sealed class SlowDownloads(IBackend backend) : IBackend
    {
        readonly List<Action> held = [];

        public string TitleId { get => backend.TitleId; set => backend.TitleId = value; }

        public void LogInWithToken(AccessToken token, Action<BackendLogin> onResult, Action<string> onError) => backend.LogInWithToken(token, onResult, onError);

        public void LogInWithCustomId(string id, bool createAccount, Action<BackendLogin> onResult, Action<string> onError) =>
            backend.LogInWithCustomId(id, createAccount, onResult, onError);

        /// <summary>
        /// The request is stored as a closure, so the inner backend is asked at delivery and its
        /// callbacks run inside Deliver.
        /// </summary>
        public void GetUserData(string playerId, Action<IReadOnlyDictionary<string, string>> onResult, Action<string> onError) =>
            held.Add(() => backend.GetUserData(playerId, onResult, onError));

        public void UpdateUserData(IReadOnlyDictionary<string, string> pairs, Action onResult, Action<string> onError) =>
            backend.UpdateUserData(pairs, onResult, onError);

        public void Deliver()
        {
            // The loop runs over a copy, since a callback that asks for another download adds to
            // the list, and changing a list during its enumeration throws.
            foreach (var download in held.ToList())
                download();
            held.Clear();
        }
    }
}
