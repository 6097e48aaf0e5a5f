namespace ReruLumora.Engine.Tweens;

/// <summary>The everyday tweens, as one call on a node or any of its components.</summary>
public static class Tweening
{
    extension(INodePart part)
    {
        /// <summary>On a node, kills all its tweens and its components'; on a component, those begun on it.</summary>
        public void KillTweens() => GameEngine.Current.Tweens.Kill(part);

        /// <summary>Moves the anchored position.</summary>
        public ValueTween<Vector2> MoveTo(Vector2 position, float seconds) =>
            new(part, () => part.Node.AnchoredPosition, position, seconds, Vector2.Lerp, value => part.Node.AnchoredPosition = value);

        public ValueTween<float> MoveXTo(float x, float seconds) =>
            new(part, () => part.Node.AnchoredPosition.X, x, seconds, float.Lerp,
                value => part.Node.AnchoredPosition = part.Node.AnchoredPosition with { X = value });

        public ValueTween<float> MoveYTo(float y, float seconds) =>
            new(part, () => part.Node.AnchoredPosition.Y, y, seconds, float.Lerp,
                value => part.Node.AnchoredPosition = part.Node.AnchoredPosition with { Y = value });

        public ValueTween<Vector2> MoveLocalTo(Vector2 position, float seconds) =>
            new(part, () => part.Node.LocalPosition, position, seconds, Vector2.Lerp, value => part.Node.LocalPosition = value);

        public ValueTween<Vector2> MoveOnScreenTo(Vector2 point, float seconds) =>
            new(part, () => part.Node.ScreenPosition, point, seconds, Vector2.Lerp, value => part.Node.ScreenPosition = value);

        /// <summary>Moves the anchored position along an arc that rises by <paramref name="height"/>.</summary>
        public ValueTween<Vector2> JumpTo(Vector2 position, float height, float seconds) =>
            new(part, () => part.Node.AnchoredPosition, position, seconds,
                (from, to, t) => Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * t * (1 - t)),
                value => part.Node.AnchoredPosition = value);

        public ValueTween<Vector2> ScaleTo(float scale, float seconds) => part.ScaleTo(new Vector2(scale), seconds);

        public ValueTween<Vector2> ScaleTo(Vector2 scale, float seconds) =>
            new(part, () => part.Node.Scale, scale, seconds, Vector2.Lerp, value => part.Node.Scale = value);

        /// <summary>Tweens the draw-only <see cref="Node.Flourish"/>.</summary>
        public ValueTween<float> FlourishTo(float scale, float seconds) =>
            new(part, () => part.Node.Flourish.X, scale, seconds, float.Lerp, value => part.Node.Flourish = new Vector2(value));

        public ValueTween<Vector2> ResizeTo(Vector2 sizeDelta, float seconds) =>
            new(part, () => part.Node.SizeDelta, sizeDelta, seconds, Vector2.Lerp, value => part.Node.SizeDelta = value);

        public ValueTween<float> TurnTo(float degrees, float seconds) =>
            new(part, () => part.Node.Rotation, degrees, seconds, float.Lerp, value => part.Node.Rotation = value);

        /// <summary>Fades a graphic alone; anything else fades its whole subtree through a canvas group.</summary>
        public ValueTween<float> FadeTo(float alpha, float seconds)
        {
            var fading = IFading.Of(part);
            return new(part, () => fading.Alpha, alpha, seconds, float.Lerp, value => fading.Alpha = value);
        }
    }

    public static ValueTween<float> FillTo(this FilledGraphic graphic, float amount, float seconds) =>
        new(graphic, () => graphic.FillAmount, amount, seconds, float.Lerp, value => graphic.FillAmount = value);
}
