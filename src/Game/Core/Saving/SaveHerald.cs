namespace ReruLumora.Game.Core.Saving;

/// <summary>Tells the player of a recovered save or a failing disk, in a box of its own that not even the tutorial covers.</summary>
/// <remarks>The disk's notice follows the disk: it turns into the other one when the reason changes, and goes once saving works again.</remarks>
public sealed class SaveHerald : Component
{
    public PopupDialogView box = null!;

    SaveNotice? shown;
    SaveNotice? diskNotice;
    bool diskTold;

    protected override void OnUpdate()
    {
        if (Stage.FindShown<StartUpCover>() is not null)
            return;

        WatchDisk();
        if (!box.Active && DataManager.Instance.Notices.TryDequeue(out var notice))
            Show(notice);
    }

    void WatchDisk()
    {
        var failing = DiskFault(Prefs.Store);
        if (failing == diskNotice)
            return;

        var showsDisk = box.Active && IsOfTheDisk(shown);
        // What the disk said before is out of date, whether it still waits to be told or not.
        DataManager.Instance.Notices.Withdraw(SaveNotice.WriteFailed, SaveNotice.Overtaken, SaveNotice.Blocked, SaveNotice.TooLarge);
        if (failing is { } notice && (showsDisk || !box.Active))
            Show(notice);
        else if (failing is { } later)
            DataManager.Instance.Notices.Enqueue(later);
        else
        {
            box.Active &= !showsDisk;
            // Only a player who heard that saving failed needs to hear that it works again.
            if (diskTold)
                GameController.Instance.ToastController.StartToast(Texts.Get("SaveNotice_WriteRestored"));
            diskTold = false;
        }

        diskNotice = failing;
    }

    /// <summary>Why the store's last write failed, or null while it saves.</summary>
    public static SaveNotice? DiskFault(IPreferences store) =>
        store.WriteError is null ? null
        : store.Overtaken ? SaveNotice.Overtaken
        : store.TooLarge ? SaveNotice.TooLarge
        : store.InTheWay is not null ? SaveNotice.Blocked
        : SaveNotice.WriteFailed;

    static bool IsOfTheDisk(SaveNotice? notice) => notice is SaveNotice.WriteFailed or SaveNotice.Overtaken or SaveNotice.Blocked or SaveNotice.TooLarge;

    void Show(SaveNotice notice)
    {
        (box.Active, shown) = (true, notice);
        diskTold |= IsOfTheDisk(notice);
        box.SetData(DataManager.Instance.Notices.Text(notice, Texts.Language) ?? Texts.Get($"SaveNotice_{notice}")!);
    }

    [Template]
    static Node Template(SaveHerald herald) => Ui.Sheet("Save Herald", herald.box = Ui.Part<PopupDialogView>().Hidden());
}
