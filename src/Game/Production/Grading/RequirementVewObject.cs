namespace ReruLumora.Game.Production.Grading;

/// <summary>A row that shows how much of one genre the cast brings; it is full at the level of the top grade.</summary>
public sealed class RequirementVewObject : Component
{
    public const int MostRows = 6;

    public Image typeIcon = null!;
    public Node mainTypeBG = null!, mainTypeLight = null!;
    public Label typeText = null!, reqText = null!;
    public Box fillbar = null!;

    /// <summary>The genre pictures, by genre: the casting's rows show the popstar genre icons, the report's the plain ones.</summary>
    public string[] icons = DATA_IMAGE.TrendIcon;

    public SimulationEnum.MovieType currentType;
    public bool isMain;
    public int reqMax, curReq;

    /// <summary>A row for each genre that a script may have, as a section.</summary>
    public static ColumnLayout Rows(out List<RequirementVewObject> rows, string[]? icons = null)
    {
        rows = [.. Enumerable.Range(0, MostRows).Select(_ => Ui.Part<RequirementVewObject>())];
        if (icons is not null)
            rows.ForEach(row => row.icons = icons);
        return Kit.Section([.. rows]).Gap(6).Pad(14);
    }

    /// <summary>Sets a script's genres against a cast, and hides the spare rows.</summary>
    public static void ShowAll(List<RequirementVewObject> rows, ScriptModel script, List<MiniPopstarData> cast) =>
        rows.Present(script.Requirements, (row, need) => row.SetObject(need.Genre, need.RowMaximum, need.ValueOf(cast), need.IsMain));

    public void SetObject(SimulationEnum.MovieType type, int reqMax, int curReq, bool isMain)
    {
        (currentType, this.reqMax, this.isMain) = (type, reqMax, isMain);
        mainTypeBG.Active = mainTypeLight.Active = isMain;
        typeIcon.Show(icons[(int)type]);
        typeText.Key = $"Title_{type}";
        fillbar.Color = isMain ? Palette.Velvet : Palette.Teal;
        SetReq(curReq);
    }

    public void SetReq(int curReq) => RefreshReq(reqMax, this.curReq = curReq);

    public void RefreshReq(int reqMax, int curReq)
    {
        reqText.Text = $"<color={(curReq < reqMax ? "Red" : "Green")}>{curReq}</color><color=Black>/{reqMax}</color>";
        fillbar.FillAmount = reqMax > 0 ? (float)curReq / reqMax : 1;
    }

    [Template]
    static Node Template(RequirementVewObject row) =>
        Ui.Row(
            row.mainTypeBG = Ui.Box(Palette.Gold.WithAlpha(0.45f), 32).Stretch(),
            row.typeIcon = Kit.Icon(null, 58).With(row.mainTypeLight = Kit.Icon("Crown", 34).At(-22, 24).Turned(24)),
            row.typeText = Kit.Heading(size: 30).OneLine().Aligned(TextAlign.Left).Sized(160, 44),
            Kit.Bar(height: 36).Also(bar => row.fillbar = bar.Fill),
            row.reqText = Kit.Heading(size: 30).OneLine().Aligned(TextAlign.Right).Sized(210, 44))
        .Gap(12).Pad(new Insets(6, 0, 18, 0)).Height(64);
}
