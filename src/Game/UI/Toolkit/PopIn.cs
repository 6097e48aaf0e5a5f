namespace ReruLumora.Game.UI.Toolkit;

/// <summary>Springs a node to its size each time it is shown, without moving its hit areas.</summary>
sealed class PopIn : Component
{
    public float From { get; init; } = 0.82f;

    public float Seconds { get; init; } = 0.22f;

    protected override void OnEnable() => StartRoutine(Spring());

    IEnumerator<Wait> Spring()
    {
        for (var time = 0f; time < Seconds; time += Clock.Step)
        {
            Node.Flourish = new Vector2(float.Lerp(From, 1, Ease.OutBack.At(time / Seconds)));
            yield return Wait.Frame;
        }

        Node.Flourish = Vector2.One;
    }
}
