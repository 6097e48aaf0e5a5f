namespace ReruLumora.Game.Lobby;

// The boosters, which run down in all worlds at once.
public sealed partial class LobbySystem
{
    /// <summary>The longest time while no booster runs.</summary>
    public const double NoBooster = -999;

    public Routine? coro_booster;

    public List<LobbyBooster> list_booster => SavedGame.lobbyBoosterRecord;

    LobbyBooster? CurrentBoosters
    {
        get
        {
            foreach (var record in list_booster)
            {
                if (record.worldIndex == currentWorld)
                    return record;
            }

            return null;
        }
    }

    public void CallBoosterUI() => Dialogs.DialogBoosterInventory.OnLobbyShow();

    public void UseBoosterOnLobby(ItemsEntity.Param item)
    {
        if (CurrentBoosters is { } record)
            record.Add(item);
        else
            list_booster.Add(new LobbyBooster(currentWorld, item));

        ui_view.SetBoosterView();
        HouseController.Instance.cinemaBuilding.RefreshHouseCoinPerSecUI();
        RestartBoosterCountdown();
    }

    /// <summary>The sum of the running multipliers, so x2 and x3 give 5; 1 when none runs.</summary>
    public double GetCurrentBoostMultipiler() => CurrentBoosters?.SumOfRunning() is { } sum and not 0 ? sum : 1;

    public double GetCurrentBoostMaxTime() =>
        CurrentBoosters?.dict_booster_life_time.Values.DefaultIfEmpty().Max() is > 0 and var seconds ? seconds : NoBooster;

    public void MinusBoosterTime(double seconds) => list_booster.ForEach(record => record.MinusTimer(Math.Max(seconds, 0)));

    void DeductAbsenceFromBoosters()
    {
        // The boosters ran until the game was closed, in whichever world that was: this world's stamp may be older (it stays while
        // its offline earnings wait to be taken), and the time played since would be taken off twice.
        var closed = SavedGame.worldLastLogoutDate.Values.DefaultIfEmpty().Max();
        if (closed > 0)
            MinusBoosterTime((GameController.GetCurrentTime() - new DateTime(closed)).TotalSeconds);
    }

    void RestartBoosterCountdown()
    {
        coro_booster?.Stop();
        coro_booster = StartRoutine(IBoosterCounterDown());
    }

    IEnumerator<Wait> IBoosterCounterDown()
    {
        while (true)
        {
            list_booster.ForEach(record => record.MinusTimer());
            yield return Wait.Seconds(1);
            UpdateBoxOfficeStateUI();
        }
    }
}
