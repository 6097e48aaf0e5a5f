namespace ReruLumora.Game.UI.Ambience;

/// <summary>A cloud that crosses a map from right to left, each time at another height, size and pace.</summary>
public sealed class Cloud : Component
{
    const int ShortestPass = 15, LongestPass = 29;
    const float SmallestScale = 0.6f, LongestRest = 3;

    public int widthMap = 1400;
    public int heightMap = 1920;

    protected override void OnStart() => Cross();

    void Cross()
    {
        var seconds = Dice.Range(ShortestPass, LongestPass + 1);
        var edge = (widthMap + Node.Size.X) / 2;
        Node.Scaled(Dice.Range(SmallestScale, 1)).AnchoredPosition = new Vector2(edge, Dice.Range(-heightMap / 2, heightMap / 2));
        this.MoveXTo(-edge, seconds);
        CallAfter(seconds + Dice.Range(0, LongestRest), Cross);
    }

    [Template]
    static Node Template(Cloud cloud) => Ui.Image("Icons/Cloud", 320, 160).At(0, 0);
}
