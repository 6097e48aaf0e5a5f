namespace ReruLumora.Game.Services.Login;

/// <summary>Logs the player in to a social network.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>Null until the player has logged in.</summary>
    AccessToken? Token { get; }

    void Initialize(Action onReady);

    /// <summary>Answers an error, or an empty text.</summary>
    void LogInWithReadPermissions(Action<string> onResult);
}

/// <summary>The sign-in of a games platform.</summary>
public interface IGamesSignIn
{
    void Activate(bool requestServerAuthCode);
}

/// <summary>The proof of a social login. It is a class, so that printing it does not print the secret.</summary>
public sealed class AccessToken(string userId, string text)
{
    public string UserId { get; } = userId;
    public string Text { get; } = text;
}
