using System.Collections;
using System.Globalization;

namespace ReruLumora.Game.Core.Saving;

/// <summary>The mishaps that the player has yet to be told of; each is written to the log as it comes.</summary>
public sealed class SaveNotices : IEnumerable<SaveNotice>
{
    readonly Queue<SaveNotice> waiting = [];

    /// <summary>What the salvage of the save reset, which <see cref="SaveNotice.Salvaged"/> names.</summary>
    public IReadOnlyList<SavePart> Reset { get; set; } = [];

    /// <summary>What the salvage set to the most the game counts, as it held more.</summary>
    public IReadOnlyList<SavePart> Capped { get; set; } = [];

    public void Enqueue(SaveNotice notice)
    {
        Log.Error($"The player is told: {Text(notice, Language.English) ?? notice.ToString()}");
        waiting.Enqueue(notice);
    }

    /// <summary>The notice in a language.</summary>
    public string? Text(SaveNotice notice, Language language)
    {
        var texts = GameEngine.Current.Content.Texts;
        var salvage = (Reset.Count > 0, Capped.Count > 0) switch
        {
            (true, true) => "SaveNotice_SalvagedPartsAndCapped",
            (true, false) => "SaveNotice_SalvagedParts",
            (false, true) => "SaveNotice_SalvagedCapped",
            _ => null,
        };
        var reset = Reset.Count > 0 ? Reset : Capped;
        return notice == SaveNotice.Salvaged && salvage is not null && texts.Find(salvage, language) is { } parts
            ? string.Format(CultureInfo.InvariantCulture, parts, SaveParts.Said(reset, language), SaveParts.Said(Capped, language))
            : notice == SaveNotice.Blocked && texts.Find("SaveNotice_Blocked", language) is { } blocked
            ? string.Format(CultureInfo.InvariantCulture, blocked, Prefs.Store.InTheWay)
            : texts.Find($"SaveNotice_{notice}", language);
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
