/*
 * Shows one income multiplier of a house as a percentage tile. Of builds the tile for a buff type,
 * and UpdateData then refreshes it for a house: it sets the lock, looks the multiplier up by type
 * and writes the text. A locked tile, or one of an unknown type, keeps its previous text.
 */
namespace ReruLumora.Game.Cinema.Statistics;

/// <summary>One multiplier of a house's income, as a percentage.</summary>
public sealed class StatisticsCurrentBuffItem : Component
{
    static readonly Color red = Palette.Velvet, green = Palette.Gain;

    /// <summary>
    /// Serves both as the ending of the title's text key and as the case in MultiplierIn, so a new
    /// name needs both.
    /// </summary>
    public string buffType = "";
    public Label title = null!, boostPercentText = null!;
    public Image boosterIcon = null!;
    public Node blackCover = null!, lockIcon = null!;

    public static StatisticsCurrentBuffItem Of(string buffType, string icon)
    {
        var item = new StatisticsCurrentBuffItem { buffType = buffType };
        return Ui.Image("Kit/Tile").With(
            item.title = Kit.Caption($"Stat_Buff_{buffType.Replace(' ', '_')}").OneLine().Sized(260, 40).At(0, 38),
            Kit.Inline(item.boosterIcon = Kit.Icon(icon, 60), item.boostPercentText = Kit.Heading(null, 38)).At(0, -14),
            item.blackCover = Ui.Box(Palette.Ink.WithAlpha(0.55f), 24).Stretch(),
            item.lockIcon = Kit.Icon("Lock", 72).At(0, -12)).Node.Add(item);
    }

    public void UpdateData(HouseModel house)
    {
        var isLocked = buffType == "Booster" && !UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Lobby_View_Btn_Boost);
        blackCover.Active = lockIcon.Active = isLocked;
        // The quality icon follows the movie's grade; the other tiles keep the icon given to Of.
        if (buffType == "Movie Quality")
            boosterIcon.Picture = house.scriptModel.GradeIcon;
        if (!isLocked && MultiplierIn(house) is { } multiplier)
            SetBoostValueText(multiplier);
    }

    /// <summary>
    /// Rounds down, for losses too: 1.25 reads +25%, while 0.875 gives -12.5 and reads -13%.
    /// </summary>
    public void SetBoostValueText(double boostValue)
    {
        var percent = ((float)boostValue - 1) * 100;
        boostPercentText.Color = percent > 0 ? green : red;
        boostPercentText.Text = $"{(percent >= 0 ? "+" : "")}{(int)MathF.Floor(percent)}%";
    }

    /// <summary>
    /// Gives null for an unknown type. The Cinema value is a bonus and not yet a multiplier, so 1
    /// is added: 0.25 becomes 1.25 and reads +25%.
    /// </summary>
    double? MultiplierIn(HouseModel house)
    {
        var skills = RevisedSkillController.Instance;
        return buffType switch
        {
            "Movie Quality" => HouseController.Instance.GetMovieGradeMultiplier(house.scriptModel.movieGrade),
            "Manager" => skills.GetManagerEffectValue(E_ManagerEffectID.movie_income_increase, (int)house.scriptModel.Genre),
            "Poster" => skills.GetNormalSkillEffectValue(NormalSkillEffectProvider.Poster, NormalEffectID.cinema_income_boost, 1),
            "Booster" => LobbySystem.Instance.GetCurrentBoostMultipiler(),
            "Cinema" => HouseController.Instance.GetHouseTotalIncomeBuff(house) + 1,
            "Company Skill" => skills.GetNormalSkillEffectValue(NormalSkillEffectProvider.SimulationSkill, NormalEffectID.cinema_income_boost, 1),
            _ => null,
        };
    }
}
