namespace ReruLumora.Game.Production.Slots;

// The cast: the owned popstars themselves on the slot, and copies of them on the record, which are saved.
public sealed partial class ScriptItemController
{
    public List<MiniPopstarData> popstarList = [];

    /// <summary>How many lead roles are filled; the casting panel keeps it.</summary>
    public int leadNum;

    public void AssignPopstar(MiniPopstarData popstar, int place)
    {
        popstar.whichSlot = place;
        popstarList.Add(popstar);
        OnCastChanged(popstar, place, isCast: true);
        if (SavedGame.isFinishedFilmMovieTutor)
            SavedGame.upgradeCeleb_flag = true;
    }

    public void UnAssignPopstar(MiniPopstarData popstar, int place)
    {
        popstarList.Remove(popstar);
        OnCastChanged(popstar, place, isCast: false);
    }

    /// <summary>Marks the cast as busy and records it on the script.</summary>
    public void LockAllFilmingPopstar()
    {
        scriptModel.filmByPopstarMiniDataList.Clear();
        foreach (var member in popstarList)
        {
            member.isFilming = true;
            var copy = new MiniPopstarData();
            copy.Copy(member);
            scriptModel.filmByPopstarMiniDataList.Add(copy);
        }
    }

    public void SetPopstarIsFilming(MiniPopstarData popstar, bool filming) =>
        DataManager.Instance.GetOwnedPopstarByBuyOrder(popstar.buyOrder)?.isFilming = filming;

    public void UnAssignAllPopstar()
    {
        popstarList.ForEach(member => SetPopstarIsFilming(member, false));
        popstarList.Clear();
    }

    /// <summary>The same as <see cref="UnAssignAllPopstar"/>, since purchase numbers are unique over all worlds.</summary>
    public void ForceUnAssignAllPopstars() => UnAssignAllPopstar();

    public bool CheckFlimingRequirement() => leadNum >= scriptModel.popstarMin;

    /// <summary>Whether a cast is large enough and meets every main genre's requirement; starting does not ask this.</summary>
    public bool CheckCanStartFilming(List<MiniPopstarData> cast) =>
        cast.Count >= scriptModel.popstarMin && scriptModel.Requirements.TrueForAll(need => !need.IsMain || need.ValueOf(cast) >= need.Amount);

    void OnCastChanged(MiniPopstarData popstar, int place, bool isCast)
    {
        LockAllFilmingPopstar();
        SetPopstarIsFilming(popstar, isCast);
        Hub.filmPanelView.ModifyPopStar(popstarList, place);
        Hub.filmPanelView.UpdateInfo(this);
    }
}
