namespace ReruLumora.Game.Services.Login;

/// <summary>Keeps accounts, and string pairs for each. Every call answers once: its result, or an error report.</summary>
public interface IBackend
{
    string TitleId { get; set; }

    /// <summary>Creates the account if there is none.</summary>
    void LogInWithToken(AccessToken token, Action<BackendLogin> onResult, Action<string> onError);

    void LogInWithCustomId(string id, bool createAccount, Action<BackendLogin> onResult, Action<string> onError);

    void GetUserData(string playerId, Action<IReadOnlyDictionary<string, string>> onResult, Action<string> onError);

    /// <summary>Sets pairs of the logged-in player and leaves the others.</summary>
    void UpdateUserData(IReadOnlyDictionary<string, string> pairs, Action onResult, Action<string> onError);
}

/// <summary>The account that a login reached.</summary>
public sealed record BackendLogin(string PlayerId, bool NewlyCreated);
