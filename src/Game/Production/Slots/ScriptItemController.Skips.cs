using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Slots;

// Shortening the countdown with gems, an advert or a booster. The caller has taken the payment.
public sealed partial class ScriptItemController
{
    public const float AdvertSkipSeconds = 1800;

    public void UseGemAcc() => SkipAndCheck(float.PositiveInfinity);

    public void UseAdAcc() => SkipAndCheck(AdvertSkipSeconds);

    /// <summary>Cuts <paramref name="reduceAmount"/> ticks; the countdown notices its end within a second.</summary>
    public void UseBoosterAcc(long reduceAmount)
    {
        float seconds = reduceAmount / TimeSpan.TicksPerSecond;
        var calendar = SeasonSystem.Instance;
        PayAhead(MathF.Truncate(calendar.currentMonthTimePast - calendar.timePerMonth + seconds) / calendar.timePerMonth + 1);
        Shorten(seconds);
        Hub.filmProcessPanelView.ClosePanel();
    }

    public void OpenBoosterDialog()
    {
        var inventory = GameController.DialogController.DialogBoosterInventory;
        inventory.mode = BoosterInventoryMode.SpeedUpMode;
        inventory.OnShow();
        // Showing clears the action, so it is set afterwards.
        inventory.customAction = UseBoosterAcc;
    }

    /// <summary>Ends the countdown at once if a skip has used it up.</summary>
    public void AfterBoostChecking()
    {
        if (scriptModel.remainTime > 0)
            return;
        StopAllRoutines();
        HandleCountDownEnded();
    }

    void SkipAndCheck(float seconds)
    {
        PayAhead(remainMonth);
        Shorten(seconds);
        AfterBoostChecking();
        Hub.filmProcessPanelView.ClosePanel();
    }

    void Shorten(float seconds) => scriptModel.remainTime = Math.Max(scriptModel.remainTime - seconds, 0);

    void PayAhead(float ticks)
    {
        if (scriptModel.state != ScriptState.OnTheater)
            return;
        scriptModel.Pay(ticks);
        remainMonth -= ticks;
    }
}
