namespace ReruLumora.Game.Production.Theatre;

// The bar that sets the income, part by part, against the cost, and the board with the gain or the loss.
public sealed partial class ReleaseMovieResultPanelView
{
    const float PartSeconds = 0.6f, LastLossSeconds = 1, LeastWidth = 0.05f;
    const int JumpSteps = 30;

    /// <summary>Base, director, company, poster and trend; each is drawn under the one before.</summary>
    public List<Box> fillBars = [];

    public Box costBar = null!;
    public Node fillBarsParent = null!, incomePin = null!, costPin = null!;
    public Label costText = null!, incomeText = null!, gainIncomeText = null!, loseIncomeText = null!;
    public Animator finalIncomeBoardAnim = null!;

    public int currentFillBarIndex;
    public float currentFillAmount;

    /// <summary>What the full bar stands for: the income, or the cost where that is higher.</summary>
    public double finalBaseValue;

    double Balance => (data.watchedAds ? 2 : 1) * currentTotalIncome - currentTotalCost;

    public void InitFillBarValue()
    {
        this.KillTweens();
        (currentFillBarIndex, currentFillAmount, costBar.FillAmount) = (0, 0, 0);
        fillBars.ForEach(part => part.FillAmount = 0);
        SetPinPos(0);
        costText.Text = incomeText.Text = gainIncomeText.Text = loseIncomeText.Text = Money(0);
        finalIncomeBoardAnim.Active = false;
    }

    /// <summary>Runs the current part, and then the following ones.</summary>
    public void AnimateBar()
    {
        if (currentFillBarIndex >= fillBars.Count)
            return;
        var (income, cost, part) = (currentTotalIncome, currentTotalCost, fillBars[currentFillBarIndex]);
        // A run that earned nothing would divide by zero, and its pins and figures would go to NaN; its first part fills whole.
        var share = income > 0 ? (float)(IncomeOfPart(currentFillBarIndex) / income) : 1;
        var end = Math.Min(currentFillAmount + (share > 0 ? Math.Max(share, LeastWidth) : share), 1);
        finalBaseValue = Math.Max(income, cost);
        var breakEven = Math.Max(income == cost ? 1 : (float)(Math.Min(income, cost) / Math.Max(income, cost)), LeastWidth);
        (income >= cost ? DoGainAnimateBar(part, currentFillAmount, end, breakEven) : DoLoseAnimateBar(part, currentFillAmount, end, breakEven)).OnComplete(() =>
        {
            (currentFillBarIndex, currentFillAmount) = (currentFillBarIndex + 1, end);
            AnimateBar();
        });
    }

    public Tween DoGainAnimateBar(Box bar, float start, float end, float breakEven) => Tween.Value(this, start, end, PartSeconds, position =>
    {
        bar.FillAmount = position;
        SetPinPos(costBar.FillAmount = Math.Min(position, breakEven));
        if (position < breakEven)
        {
            incomeText.Text = costText.Text = Money(Math.Ceiling(finalBaseValue * position));
            return;
        }

        (incomeText.Text, costText.Text) = (Money(finalBaseValue * position), Money(currentTotalCost));
        ShowBoard(position);
    });

    public Tween DoLoseAnimateBar(Box bar, float start, float end, float breakEven)
    {
        var isLast = bar == fillBars[^1];
        // A first part with no share ends at 0, and its figures would be the income divided by zero.
        var scale = isLast ? finalBaseValue : currentTotalIncome / (Math.Max(end, LeastWidth) * breakEven);
        return Tween.Value(this, breakEven * start, isLast ? 1 : breakEven * end, isLast ? LastLossSeconds : PartSeconds, position =>
        {
            costBar.FillAmount = position;
            SetPinPos(bar.FillAmount = Math.Min(position, breakEven));
            incomeText.Text = costText.Text = Money(Math.Ceiling(scale * position));
            if (!isLast || position < breakEven)
                return;
            incomeText.Text = Money(currentTotalIncome);
            ShowBoard(position);
        });
    }

    public void SetPinPos(float position) => incomePin.AnchoredPosition = costPin.AnchoredPosition = new Vector2(fillBarsParent.Size.X * position, 0);

    /// <summary>Counts the board from the plain balance to the doubled one.</summary>
    public void JumpTotalIncomeText()
    {
        var plain = currentTotalIncome - currentTotalCost;

        // Only a board that shows the loss turns: one that an early advert let come up as a gain would play the loss again.
        if (plain < 0 && Balance > 0 && finalIncomeBoardAnim.IsIn("Lose"))
            finalIncomeBoardAnim.Trigger("LoseToGain");
        StartRoutine(JumpNumber(Math.Abs(plain), Math.Abs(Balance)));
    }

    public IEnumerator<Wait> JumpNumber(double start, double end)
    {
        for (var step = 1; step <= JumpSteps; step++)
        {
            gainIncomeText.Text = loseIncomeText.Text = Money(DoubleLerp(start, end, (float)step / JumpSteps));
            yield return Wait.Frame;
        }
    }

    static string Money(double amount) => $"{WorldMoney.Tag}{NumberFormatter.MinifyFormat(amount)}";

    double IncomeOfPart(int part) => part switch
    {
        0 => data.finalTotalIncome - data.GetTrendBonusIncome(),
        1 => data.GetDirectorSkillEffectBonusIncome(),
        2 => data.GetCompanySkillEffectBonusIncome(),
        3 => data.GetPosterSkillEffectBonusIncome(),
        _ => data.GetTrendBonusIncome(),
    };

    void ShowBoard(float share)
    {
        if (!finalIncomeBoardAnim.Active)
        {
            finalIncomeBoardAnim.Active = true;
            finalIncomeBoardAnim.Trigger(Balance >= 0 ? "Gain" : "Lose");
        }

        gainIncomeText.Text = loseIncomeText.Text = Money(Math.Abs(Balance) * share);
    }

    public static double DoubleLerp(double a, double b, float t) => double.Lerp(a, b, Math.Clamp(t, 0, 1));
}
