namespace ReruLumora.Game.Company.Messenger;

/// <summary>The messenger's way of moving: straight up or down, by a fixed step each frame.</summary>
static class Sliding
{
    public static IEnumerator<Wait> To(Node node, float y, float step, Action? moved = null)
    {
        while (true)
        {
            var left = y - node.AnchoredPosition.Y;
            var arrives = Math.Abs(left) <= step;
            node.AnchoredPosition = new Vector2(0, arrives ? y : node.AnchoredPosition.Y + MathF.CopySign(step, left));
            moved?.Invoke();
            if (arrives)
                yield break;
            yield return Wait.Frame;
        }
    }
}
