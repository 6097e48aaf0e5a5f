/*
 * Answers the IBackend calls at once, on the caller's stack, from a JSON document of string pairs.
 * A login must come first, since WithPairs refuses data calls without one. Both data calls go
 * through WithPairs, which reads the document and turns file and JSON faults into onError.
 */
using System.Text.Json;

namespace ReruLumora.Game.Services.Login;

/// <summary>Stands in for the backend with one account, whose pairs are kept in a file; without a file, in memory.</summary>
public sealed class LocalBackend(string? file = null) : IBackend
{
    const string PlayerId = "local-player";

    string? unfiled;
    bool isLoggedIn;

    public string TitleId { get; set; } = "";

    string? Document => file is null ? unfiled : File.Exists(file) ? File.ReadAllText(file) : null;

    public void LogInWithToken(AccessToken token, Action<BackendLogin> onResult, Action<string> onError) =>
        LogInWithCustomId(token.UserId, createAccount: true, onResult, onError);

    public void LogInWithCustomId(string id, bool createAccount, Action<BackendLogin> onResult, Action<string> onError)
    {
        isLoggedIn = true;
        // Without a file, File.Exists(null) is false and unfiled alone decides. The account counts
        // as new until pairs are first stored, so two logins before that both report it as new.
        onResult(new(PlayerId, NewlyCreated: unfiled is null && !File.Exists(file)));
    }

    public void GetUserData(string playerId, Action<IReadOnlyDictionary<string, string>> onResult, Action<string> onError)
    {
        if (WithPairs(static _ => { }, onError) is { } pairs)
            onResult(pairs);
    }

    public void UpdateUserData(IReadOnlyDictionary<string, string> pairs, Action onResult, Action<string> onError)
    {
        // The new pairs come first in the union, so they win over stored ones with the same key.
        // Storing B=3 over A=1 and B=2 leaves B=3 and A=1.
        if (WithPairs(stored => Store(pairs.UnionBy(stored, pair => pair.Key).ToDictionary()), onError) is not null)
            onResult();
    }

    Dictionary<string, string>? WithPairs(Action<Dictionary<string, string>> use, Action<string> onError)
    {
        if (!isLoggedIn)
        {
            onError("Nobody is logged in.");
            return null;
        }

        try
        {
            var pairs = JsonSerializer.Deserialize<Dictionary<string, string>>(Document ?? "{}") ?? [];
            // The use runs inside the try, so a failed write is reported too. Callers invoke
            // onResult only after WithPairs returns, so a fault in their callback cannot bring a
            // second answer through onError.
            use(pairs);
            return pairs;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            onError(fault.Message);
            return null;
        }
    }

    void Store(Dictionary<string, string> pairs)
    {
        var document = JsonSerializer.Serialize(pairs);
        if (file is null)
        {
            unfiled = document;
            return;
        }

        // The document is written in full beside the real file and then moved over it, so a write
        // that breaks off leaves the old save whole.
        var draft = file + ".tmp";
        File.WriteAllText(draft, document);
        File.Move(draft, file, overwrite: true);
    }
}
