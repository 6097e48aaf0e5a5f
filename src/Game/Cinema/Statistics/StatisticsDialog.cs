/*
 * Draws one house's multipliers and its history. OnCreate gathers the tiles, bars and marks that
 * the template built, and OnShow stores the house, refreshes the tiles and then the charts. Bars,
 * marks and the house's history arrays go by the same index. Colours are worked out first and kept
 * in the house's bar records, where both charts read them.
 */
namespace ReruLumora.Game.Cinema.Statistics;

/// <summary>Shows what multiplies a house's income, and its history of income and attendance.</summary>
public sealed partial class StatisticsDialog : BaseDialog
{
    const int FirstColor = 1, SecondColor = 2;
    static readonly Color incomeBarColor1 = Palette.Gold, incomeBarColor2 = Palette.Orange;
    static readonly Color attendanceBarColor1 = Palette.Teal, attendanceBarColor2 = Palette.Blue;

    public Button closeButton = null!, infoButton = null!;
    public Node currentBuffGroup = null!, incomeBarGroup = null!, attendanceBarGroup = null!, newMovieLogoGroup = null!, attendanceUI = null!;
    public List<StatisticsCurrentBuffItem> currentBuffItem = [];
    public List<Box> incomeBarList = [], attendanceBarList = [];
    public List<Image> newMovieLogoList = [];
    public Label highestIncomeText = null!, middleIncomeText = null!;
    public HouseModel currentHouseModel = null!;

    public void OnShow(HouseModel houseModel)
    {
        OnShow();
        currentHouseModel = houseModel;
        UpdateCurrentBuffItem();
        UpdateData(houseModel);
    }

    public void UpdateCurrentBuffItem() => currentBuffItem.ForEach(item => item.UpdateData(currentHouseModel));

    public void UpdateData(HouseModel houseModel)
    {
        currentHouseModel = houseModel;
        // Must precede the bars, which take their colours from the colorType set here.
        SetNewMovieLogoAndColor();
        SetIncomeBars();
        SetAttendanceBars();
        SetAttndanceUI();
    }

    /// <summary>Leaves one mark at most, and never the first bar's.</summary>
    public void SetNewMovieLogo(int index)
    {
        // Hides by alpha, so that a mark stays active in its column. An index of -1 clears them
        // all.
        for (var i = 0; i < newMovieLogoList.Count; i++)
            newMovieLogoList[i].Alpha = i == index && i >= 1 ? 1 : 0;
    }

    public void OnClickCloseButton() => OnHide();

    public void OnClickInfoButton() => GameController.DialogController.DialogInfo.OnShow("Stat");

    protected override void OnCreate()
    {
        currentBuffItem = currentBuffGroup.FindAll<StatisticsCurrentBuffItem>();
        incomeBarList = incomeBarGroup.FindAll<Box>();
        attendanceBarList = attendanceBarGroup.FindAll<Box>();
        newMovieLogoList = newMovieLogoGroup.FindAll<Image>();
        closeButton.Clicked.Set(OnClickCloseButton);
        infoButton.Clicked.Set(OnClickInfoButton);
    }

    void SetNewMovieLogoAndColor()
    {
        var bars = currentHouseModel.statisitcBarMetaDatas;
        var previous = bars[0];
        // Clears the mark of the house shown before, since the loop may find no change of movie.
        SetNewMovieLogo(-1);
        foreach (var (index, bar) in bars.Index())
        {
            if ((bar.scriptId, bar.classicScriptID, bar.isClassicScript) == (previous.scriptId, previous.classicScriptID, previous.isClassicScript))
            {
                // The first bar is compared with itself, so it keeps its own colour and starts the
                // first run.
                bar.colorType = previous.colorType;
            }
            else if (bar.scriptId != 0 && bar.classicScriptID != 0)
            {
                bar.isNewMovie = true;
                // Each change of movie taken here flips the colour: a run in 1 is followed by 2,
                // then by 1 again.
                bar.colorType = previous.colorType == FirstColor ? SecondColor : FirstColor;
                // The call clears the other marks, so the last change found keeps the mark.
                SetNewMovieLogo(index);
                previous = bar;
            }
        }
    }

    void SetIncomeBars()
    {
        var highest = currentHouseModel.incomeBars.Max();
        ShowBars(incomeBarList, currentHouseModel.incomeBars, highest, incomeBarColor1, incomeBarColor2);
        highestIncomeText.Text = NumberFormatter.MinifyFormat(highest);
        middleIncomeText.Text = NumberFormatter.MinifyFormat(highest / 2);
    }

    /// <summary>
    /// Scaled against 1 and not the highest value, to match the fixed 100% and 50% labels.
    /// </summary>
    void SetAttendanceBars() => ShowBars(attendanceBarList, currentHouseModel.attemdamceBars, full: 1, attendanceBarColor1, attendanceBarColor2);

    void SetAttndanceUI()
    {
        var houses = HouseController.Instance;
        // Without logic data the comparison with null is false, and the chip stays hidden.
        attendanceUI.Active = houses.cinemaBuilding.GetHouseObject(currentHouseModel.floor)!.upsurgeCoefficient
            <= houses.GetCinemaLogicData(currentHouseModel.scriptModel)?.minupsurge;
    }

    void ShowBars(List<Box> bars, double[] values, double full, Color first, Color second)
    {
        foreach (var (index, bar) in bars.Index())
        {
            // A value of 50 with a full of 200 fills 0.25. An income history of zeros has a full
            // of 0 and is drawn empty instead of dividing by it.
            bar.FillAmount = full > 0 ? (float)(values[index] / full) : 0;
            bar.Color = currentHouseModel.statisitcBarMetaDatas[index].colorType == FirstColor ? first : second;
        }
    }
}
