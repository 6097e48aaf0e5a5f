/*
 * Forecasts a year of theatre income for a filmed movie; it pays nothing and saves nothing.
 * SetData clears the last cast, fills the figures from the script and the hub's grade multiplier,
 * and then shows the panel. The template supplies the hidden cast icon from which SetData copies
 * one for each cast member.
 */
using System.Globalization;

namespace ReruLumora.Game.Production.Theatre;

/// <summary>Sums up what a filmed movie would earn in a year of theatres.</summary>
public sealed class ReleaseMoviePanelVIew : StudioPanel
{
    /// <summary>
    /// A share of the base income that is added to the grade multiplier, not multiplied with it.
    /// </summary>
    const double TheatreBonus = 0.2;
    const int Months = 12;

    public readonly List<Node> characterIconList = [];
    public Image starImage = null!, scriptTypeImage = null!, gardeStamp = null!;
    public Label movieTitle = null!, monthlyIncomeText = null!, gradeBuffText = null!, periodInTheatersBuffText = null!, totalIncomText = null!;
    public Node characterIconDisplayTemp = null!, characterIconDisplayRect = null!;
    public Button confirmButton = null!;
    public ScriptItemController currItem = null!;

    public void Init()
    {
        // The first child is the hidden icon that SetData copies, so it has to survive the
        // clearing.
        characterIconDisplayRect.DestroyChildren(keepFirst: 1);
        characterIconList.Clear();
    }

    public void SetData(ScriptModel data, ScriptItemController item, bool released)
    {
        Init();
        currItem = item;
        movieTitle.Text = data.Title;
        gardeStamp.Picture = data.GradeIcon;
        foreach (var member in data.OwnedCast)
            characterIconList.Add(characterIconDisplayTemp.Copy(characterIconDisplayRect).Also(icon => StudioKit.ShowPortrait(icon, member)));
        starImage.Show(StudioKit.LeftStars(data.rarityId));
        scriptTypeImage.Show(StudioKit.ScriptPicture(item.scriptModel.Genre));
        // Turns the multiplier into a change in percent: 1.2 gives 20 and 0.9 gives -10.
        var bonus = (Hub.CheckFilmRateBouns(data.movieGrade) - 1) * 100;
        monthlyIncomeText.Text = Plain(data.baseIncome);
        // The loss branch negates the number because its minus sign is already in the text.
        gradeBuffText.Text = bonus >= 0 ? $"<color=Green>+{Plain(bonus)}%</color>" : $"<color=Red>-{Plain(-bonus)}%</color>";
        periodInTheatersBuffText.Text = Plain(data.baseIncome * TheatreBonus);
        // With a base income of 1000 and a multiplier of 1.2, this is 1000 * (1.2 + 0.2) * 12 =
        // 16800.
        totalIncomText.Text = Plain(data.baseIncome * (Hub.CheckFilmRateBouns(item.CalculateFilmingGrade()) + TheatreBonus) * Months);
        // With this button hidden, the close button and the backdrop are the ways out, and both
        // just hide the panel.
        confirmButton.Active = false;
        Show();
    }

    public void HardCodeKesh() => gardeStamp.Show(DATA_IMAGE.MovieRate[(int)SimulationEnum.MovieRate.A]);

    public void LogAllMoveReleased() => FilmLedger.LogReleased(currItem);

    /// <summary>
    /// Fifteen digits round away binary noise, so that 19.999999999999996 reads 20; the invariant
    /// culture keeps the decimal point the same in every language.
    /// </summary>
    static string Plain(double number) => number.ToString("G15", CultureInfo.InvariantCulture);

    [Template]
    static Node Template(ReleaseMoviePanelVIew panel) =>
        Kit.Dialog("Release_Title",
            Kit.Section(
                StudioKit.Billing(out panel.scriptTypeImage, out panel.movieTitle, out panel.starImage).With(panel.gardeStamp = Kit.Icon(null, 150)),
                panel.characterIconDisplayRect = Ui.Row(panel.characterIconDisplayTemp = StudioKit.CastIcon().Hidden()).Gap(10)),
            Kit.Section(
                Kit.Stat("Release_Monthly", StudioKit.Coin(), panel.monthlyIncomeText = Kit.Heading(size: 36)),
                Kit.Stat("Result_Grade", panel.gradeBuffText = Kit.Heading(size: 36)),
                Kit.Stat("Release_Bonus", StudioKit.Coin(), panel.periodInTheatersBuffText = Kit.Heading(size: 36)),
                Kit.Divider(),
                Kit.Stat("Release_Yearly", StudioKit.Coin(64), panel.totalIncomText = Kit.Number(56).Tinted(Palette.Gold))),
            panel.confirmButton = Kit.Button("BTN_CONFIRM"))
        .Closing(panel, panel.Hide, backdropToo: true);
}
