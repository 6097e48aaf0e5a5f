namespace ReruLumora.Game.Core.Launch;

/// <summary>The loading bar, which gathers speed for ninety frames and then leads to the opening or the main scene.</summary>
public sealed partial class LoadController : Component
{
    const float Full = 100;
    const float Acceleration = 0.075f;
    const float SpeedDivisor = 3;

    public FilledGraphic ProgressImage = null!;
    public Label TipText = null!;
    public Label percentageText = null!;
    public float addValue = 0.1f;

    /// <summary>In percent.</summary>
    public float fillValue;

    protected override void OnUpdate()
    {
        if (fillValue >= Full)
        {
            Stage.Load(DataManager.Instance.SavegameData.openingPlayed ? SCENE.MINE : SCENE.OPENING);
            return;
        }

        fillValue = Math.Min(fillValue + addValue / SpeedDivisor, Full);
        addValue += Acceleration;
        ShowProgress();
    }

    void ShowProgress()
    {
        ProgressImage.FillAmount = fillValue / Full;
        percentageText.Text = $"{(int)fillValue}%";
    }
}
