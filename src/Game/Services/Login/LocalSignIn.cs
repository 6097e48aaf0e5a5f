namespace ReruLumora.Game.Services.Login;

/// <summary>Stands in for both sign-ins: they always succeed, as the same made-up player.</summary>
public sealed class LocalSignIn : ISocialLogin, IGamesSignIn
{
    public bool IsInitialized { get; private set; }
    public AccessToken? Token { get; private set; }

    public void Initialize(Action onReady)
    {
        IsInitialized = true;
        onReady();
    }

    public void LogInWithReadPermissions(Action<string> onResult)
    {
        Token = new("local-player", "local");
        onResult("");
    }

    public void Activate(bool requestServerAuthCode) { }
}
