/*
 * Tries a login with a configured id, then once more with the social token's id if that fails.
 * Success joins the normal path at CompleteLogin, which also starts the download.
 */
namespace ReruLumora.Game.Services.Login;

// Operations for trying a backend out; the game calls none of them.
public sealed partial class LoginManager
{
    bool hasRetried;

    public void Login()
    {
        hasRetried = false;
        if (ServiceSettings.Current.TestLoginId is { Length: > 0 } id)
            Backend.LogInWithCustomId(id, createAccount: false, onSuccess, onFail);
        else
            SetMessage("No test login id is set.", error: true);
    }

    public void onSuccess(BackendLogin result) => CompleteLogin(result, "The test login is complete.");

    public void onFail(string error)
    {
        Log.Error($"The test login failed: {error}");
        // hasRetried ends the chain, because the second attempt reports to this same method.
        // Without a social token there is no second attempt.
        if (hasRetried || Social.Token is not { } token)
            return;
        hasRetried = true;
        Backend.LogInWithCustomId(token.UserId, createAccount: true, onSuccess, onFail);
    }

    public void SetUserData() => Upload(Greeting);

    public void GetUserData() =>
        Backend.GetUserData(myPlayfabId, static pairs => Log.Info(pairs.TryGetValue(NameKey, out var name) ? $"Name: {name}" : "There is no name."), Log.Error);

    public void LinkGoogleOnSuccess(string result) => Log.Info($"The games account is linked: {result}");
}
