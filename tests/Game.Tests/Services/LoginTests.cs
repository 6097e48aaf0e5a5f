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
        Assert.Equal((123, false), (second.Gems, Prefs.Has(PLAYER_PEF.CLOUD_COPY)));
    }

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
        File.WriteAllText(CloudFile, "torn");
        using var game = LogIn();

        game.TapWhenReady(LoginManager.Instance.closeLoginFailPanelBtn);
        game.TapWhenReady(LoginManager.Instance.guestBtn);
        game.WaitForMainScene();
        game.TakeOfflineEarnings();
        game.TapWhenReady(game.OpenOptions().Row("Load Or Save").saveButton!);

        Assert.NotEqual("Save Game !", game.Toast);
        Assert.Equal("torn", File.ReadAllText(CloudFile));
    }

    TestGame LogIn()
    {
        var game = TestGame.Launch();
        CONST.HAS_FACEBOOK_LINK = true;
        Providers.Current.Backend = new LocalBackend(CloudFile);
        FinishedTutorial.Apply(game.Save);
        game.WaitUntil(() => game.Scene == SCENE.BEGIN);
        game.TapWhenReady(BeginController.Instance.tapToStart);
        game.ChooseFirstLanguage(Language.English);
        game.TapWhenReady(LoginManager.Instance.facebookBtn);
        return game;
    }
}
