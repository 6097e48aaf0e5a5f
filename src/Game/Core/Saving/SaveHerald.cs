namespace ReruLumora.Game.Core.Saving;

/// <summary>Tells the player of a recovered save or a failing disk, in a box of its own that not even the tutorial covers.</summary>
public sealed class SaveHerald : Component
{
    public PopupDialogView box = null!;

    bool diskWasFailing;

    protected override void OnUpdate()
    {
        if (box.Active || Stage.FindShown<StartUpCover>() is not null)
            return;

        WatchDisk();
        if (DataManager.Instance.Notices.TryDequeue(out var notice))
        {
            box.Active = true;
            box.SetData(Texts.Get($"SaveNotice_{notice}")!);
        }
    }

    void WatchDisk()
    {
        var error = Prefs.Store.WriteError;
        if (error is not null && !diskWasFailing)
        {
            Log.Error($"The game cannot be saved: {error}");
            DataManager.Instance.Notices.Enqueue(Prefs.Store.Overtaken ? SaveNotice.Overtaken : SaveNotice.WriteFailed);
        }
        else if (error is null && diskWasFailing)
        {
            GameController.Instance.ToastController.StartToast(Texts.Get("SaveNotice_WriteRestored"));
        }

        diskWasFailing = error is not null;
    }

    [Template]
    static Node Template(SaveHerald herald) => Ui.Sheet("Save Herald", herald.box = Ui.Part<PopupDialogView>().Hidden());
}
