using System.Collections;
using System.Globalization;

namespace ReruLumora.Game.Core.Saving;

/// <summary>The mishaps that the player has yet to be told of; each is written to the log as it comes.</summary>
public sealed class SaveNotices : IEnumerable<SaveNotice>
{
    readonly Queue<SaveNotice> waiting = [];

    public void Enqueue(SaveNotice notice)
    {
        var said = GameEngine.Current.Content.Texts.Find($"SaveNotice_{notice}", Language.English);
        Log.Error($"The player is told: {(said is null ? notice.ToString() : string.Format(CultureInfo.InvariantCulture, said, Prefs.Store.InTheWay))}");
        waiting.Enqueue(notice);
    }

    public bool TryDequeue(out SaveNotice notice) => waiting.TryDequeue(out notice);

    /// <summary>Forgets the waiting notices of a fault that has ended, so that none is told after the fault.</summary>
    public void Withdraw(params SaveNotice[] notices)
    {
        var kept = waiting.Where(notice => !notices.Contains(notice)).ToArray();
        waiting.Clear();
        foreach (var notice in kept)
            waiting.Enqueue(notice);
    }

    public bool Contains(SaveNotice notice) => waiting.Contains(notice);

    public IEnumerator<SaveNotice> GetEnumerator() => waiting.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
