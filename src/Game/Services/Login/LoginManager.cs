/*
 * Leads from the title screen into the game. CheckLogin starts the game for a guest, resumes the
 * social login, or shows the panel for a first choice. The social path runs through
 * initialization, token and backend login to CompleteLogin, whose download ends in
 * RestartGameFlow. Failures along it go to ShowFailure. The steps are callbacks that may answer at
 * once, so state is set before each call.
 */
namespace ReruLumora.Game.Services.Login;

/// <summary>Starts the game as a guest or through a social login. It outlives the title screen, and so do its panels.</summary>
public sealed partial class LoginManager : Component, ISingleton
{
    public const string MethodKey = "LoginMethod";

    public string serverAuthCode = "";
    public string _message = "";
    public string myPlayfabId = "";
    public string playFabId = "";
    public Node loginPanel = null!, loginFailPanel = null!;
    public Button facebookBtn = null!, guestBtn = null!, closeLoginFailPanelBtn = null!;

    bool hearsPush;

    /// <summary>Null away from the title screen.</summary>
    public BeginController? beginController => BeginController.InstanceOrNull;

    static ISocialLogin Social => Providers.Current.SocialLogin;
    static IBackend Backend => Providers.Current.Backend;

    public void CheckLogin()
    {
        if (!CONST.HAS_FACEBOOK_LINK)
        {
            RestartGameFlow();
            return;
        }

        // Guest is stored as 0, so the presence of the key, not its number, tells a guest from a
        // player who has yet to choose.
        var hasChosen = Prefs.Has(MethodKey);
        loginPanel.Active = !hasChosen;
        Providers.Current.GamesSignIn.Activate(requestServerAuthCode: false);
        // Set before any branch can reach a backend login.
        Backend.TitleId = ServiceSettings.Current.BackendTitleId;
        HearPush();
        if (Prefs.GetInt(MethodKey) == (int)LoginEnum.LoginMethod.Fackbook)
            StartLinkFacebook();
        else if (hasChosen)
            RestartGameFlow();
    }

    public void StartLinkFacebook()
    {
        if (Social.IsInitialized)
            OnFacebookInitialized();
        else
            Social.Initialize(OnFacebookInitialized);
    }

    public void OnFacebookInitialized()
    {
        SetMessage("Starting the social login...");
        // A token from an earlier login skips the permission prompt.
        if (Social.Token is { } token)
            Backend.LogInWithToken(token, OnPlayfabFacebookAuthComplete, OnPlayfabFacebookAuthFailed);
        else
            Social.LogInWithReadPermissions(OnFacebookLoggedIn);
    }

    public void OnFacebookLoggedIn(string error)
    {
        // A login that the player calls off has neither an error nor a token.
        if (error.Length > 0 || Social.Token is not { } token)
        {
            ShowFailure();
            return;
        }

        SetMessage("The social login is complete; logging in to the backend...");
        Backend.LogInWithToken(token, OnPlayfabFacebookAuthComplete, OnPlayfabFacebookAuthFailed);
    }

    public void OnPlayfabFacebookAuthComplete(BackendLogin result) => CompleteLogin(result, "The backend login is complete.");

    public void OnPlayfabFacebookAuthFailed(string error)
    {
        SetMessage($"The backend login failed: {error}", error: true);
        // On the title screen this shows the login panel as well, so the player can try again or
        // go on as a guest. Elsewhere only the failure panel appears.
        ShowFailure();
    }

    public void OnTokenReceived(string token) => Log.Info("A push token arrived during the login.");

    public void OnMessageReceived(string sender) => Log.Info($"A push message from {sender} arrived during the login.");

    public void SetMessage(string message, bool error = false)
    {
        _message = message;
        if (error)
            Log.Error(message);
        else
            Log.Info(message);
    }

    protected override void OnCreate() => Node.SurvivesSceneLoads = true;

    protected override void OnStart()
    {
        closeLoginFailPanelBtn.Clicked.Add(() => loginFailPanel.Active = false);
        facebookBtn.Clicked.Add(() =>
        {
            // Hidden before the login starts, because a failure that answers at once shows this
            // panel again, and hiding it afterwards would undo that.
            loginPanel.Active = false;
            StartLinkFacebook();
        });
        guestBtn.Clicked.Add(() =>
        {
            // A guest's choice is stored at once, whereas the social one waits for CompleteLogin.
            // A first social login that fails therefore leaves no choice behind, and the next
            // CheckLogin asks again.
            Prefs.SetInt(MethodKey, (int)LoginEnum.LoginMethod.Guest);
            loginPanel.Active = false;
            RestartGameFlow();
        });
    }

    /// <summary>
    /// CheckLogin can run more than once while this component lives; the flag keeps the push
    /// handlers from being added twice.
    /// </summary>
    void HearPush()
    {
        if (hearsPush)
            return;
        hearsPush = true;
        Providers.Current.Push.TokenReceived.Add(OnTokenReceived);
        Providers.Current.Push.MessageReceived.Add(OnMessageReceived);
    }

    void CompleteLogin(BackendLogin result, string message)
    {
        SetMessage(message);
        Log.Info($"{result}");
        loginPanel.Active = false;
        // LoadUserData asks for this id, so it must be set first.
        myPlayfabId = result.PlayerId;
        Prefs.SetInt(MethodKey, (int)LoginEnum.LoginMethod.Fackbook);
        // Must precede the download: LocalBackend answers within the call, and TakeCloudCopy
        // clears the flag there. Set afterwards, it would stay on and block uploads.
        isDownloadOwed = true;
        LoadUserData();
    }

    // In the middle of a game there is no start to choose.
    void ShowFailure() => (loginFailPanel.Active, loginPanel.Active) = (true, beginController is not null);

    void RestartGameFlow()
    {
        // On the title screen the game has not begun, so it is simply started. In the middle of a
        // game the progress is saved first, and then the loading scene is entered.
        if (beginController is { } title)
        {
            title.StartGame();
            return;
        }

        GameController.InstanceOrNull?.SaveGameData();
        Stage.Load(SCENE.LOAD);
    }
}
