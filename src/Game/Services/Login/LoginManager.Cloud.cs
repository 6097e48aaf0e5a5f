/*
 * Carries the save to and from the backend. SaveUserData splits the JSON into two pairs;
 * LoadUserData fetches them, and TakeCloudCopy joins and checks them, leaves a readable save in
 * the preferences and restarts the game flow. isDownloadOwed and the waiting cloud copy both hold
 * uploads back.
 */
namespace ReruLumora.Game.Services.Login;

// The cloud copy of the save, which the backend keeps in two halves.
public sealed partial class LoginManager
{
    public const string FirstHalfKey = "SaveGameData1", SecondHalfKey = "SaveGameData2";

    const string NameKey = "Name";

    /// <summary>Set while the cloud may hold progress that this game has not seen, which an upload would destroy.</summary>
    bool isDownloadOwed;

    /// <summary>
    /// Builds a new dictionary at each call, so SaveUserData can add its halves without changing
    /// later greetings.
    /// </summary>
    static Dictionary<string, string> Greeting => new() { [NameKey] = ServiceSettings.Current.PlaceholderName, ["OK?"] = "Yep" };

    public void LoadUserData()
    {
        Log.Info($"Downloading the data of {myPlayfabId}");
        Backend.GetUserData(myPlayfabId, TakeCloudCopy, error =>
        {
            // isDownloadOwed stays set after a failure, so uploads remain blocked until a download
            // succeeds.
            Log.Error($"The download failed: {error}");
            ShowFailure();
        });
    }

    public void SaveUserData(Action? onUploaded = null)
    {
        // A skipped upload does not call onUploaded.
        if (isDownloadOwed || Prefs.Has(PLAYER_PEF.CLOUD_COPY))
            return;
        var json = SaveJson.Write(DataManager.Instance.SavegameData);
        // Five characters split into two and three; joining them in key order restores the text.
        var pairs = Greeting;
        (pairs[FirstHalfKey], pairs[SecondHalfKey]) = (json[..(json.Length / 2)], json[(json.Length / 2)..]);
        Upload(pairs, onUploaded);
    }

    static void Upload(Dictionary<string, string> pairs, Action? onUploaded = null) =>
        Backend.UpdateUserData(pairs, () =>
        {
            Log.Info("The user data is uploaded.");
            onUploaded?.Invoke();
        }, static error => Log.Error($"The upload failed: {error}"));

    void TakeCloudCopy(IReadOnlyDictionary<string, string> pairs)
    {
        isDownloadOwed = false;
        Log.Info($"{pairs.Count} entries arrived.");
        if (!pairs.TryGetValue(FirstHalfKey, out var first) || !pairs.TryGetValue(SecondHalfKey, out var second))
        {
            Log.Info("There is no cloud save.");
        }
        else if (SaveReader.ReadWhole(first + second) is null)
        {
            Log.Error("The cloud save is unreadable and is ignored.");
        }
        else
        {
            Prefs.SetString(PLAYER_PEF.CLOUD_COPY, first + second);
            Log.Info("Loading the cloud save.");
        }

        // All three outcomes continue the game; only a readable save leaves a copy to load.
        RestartGameFlow();
    }
}
