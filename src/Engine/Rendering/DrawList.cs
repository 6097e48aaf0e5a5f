using System.Runtime.InteropServices;

namespace ReruLumora.Engine.Rendering;

/// <summary>The visible graphics of the scene from back to front; drawing and hit testing both read it.</summary>
sealed class DrawList(bool forInput)
{
    /// <summary>A node this far off screen is parked, and nothing below it is looked at, unless it is a mere point that groups others.</summary>
    const float ParkingDistance = 4000;

    /// <summary>Outlines and shadows reach a little past a graphic's bounds.</summary>
    const float Overdraw = 24;

    const int IndexBits = 24, OrderBits = 24;

    static readonly Rect Surroundings = Screen.Rect.Grow(ParkingDistance);

    readonly List<DrawItem> items = [];
    readonly List<long> keys = [];

    public int Count => items.Count;

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)(keys[index] & ((1 << IndexBits) - 1))];

    public void Gather(Node root)
    {
        items.Clear();
        keys.Clear();
        Visit(root, new Inherited(Matrix3x2.Identity, Color.White, Screen.Rect, 0, 0));
        keys.Sort();
    }

    void Visit(Node node, Inherited state)
    {
        var local = node.LocalMatrix;
        if (!forInput && node.Flourish != Vector2.One)
            local = Matrix3x2.CreateScale(node.Flourish, node.Rect.Center) * local;
        state.Matrix = local * state.Matrix;
        var onScreen = node.Rect.Transform(state.Matrix);
        if (state.Matrix.GetDeterminant() == 0 || (!onScreen.IsEmpty && !onScreen.Overlaps(Surroundings)))
            return;

        var clipsChildren = false;
        foreach (var component in node.ComponentList)
        {
            if (component is ClipArea)
                clipsChildren = component.Enabled;
            else if (!Inherit(component, ref state))
                return;
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { Enabled: true } graphic)
                Add(graphic, state);
        }

        if (clipsChildren && (state.Clip = state.Clip.Intersect(onScreen)).IsEmpty)
            return;
        foreach (var child in node.ChildList)
        {
            if (child.IsShown)
                Visit(child, state);
        }
    }

    /// <summary>Answers false when the component takes its whole subtree off this list.</summary>
    bool Inherit(Component component, ref Inherited state)
    {
        switch (component)
        {
            case Canvas { Enabled: false }:
                return false;
            case SortingGroup { Enabled: true } sorting:
                state.Order = sorting.Order ?? (sorting.Layer is null ? state.Order : 0);
                state.Layer = sorting.Layer ?? state.Layer;
                return true;
            case CanvasGroup { Enabled: true } group:
                state.Tint *= group.Tint.WithAlpha(group.Tint.A * group.Alpha);
                return forInput ? group.BlocksInput : state.Tint.A > 0;
            default:
                return true;
        }
    }

    void Add(Graphic graphic, in Inherited state)
    {
        if (forInput ? !graphic.TakesInput : graphic.Color.A <= 0)
            return;
        var reach = graphic.Bounds.Grow(Overdraw).Transform(state.Matrix).Intersect(state.Clip);
        if (!forInput && reach.IsEmpty)
            return;

        keys.Add(((((long)state.Layer << OrderBits) + state.Order) << IndexBits) + items.Count);
        items.Add(new DrawItem(graphic, state.Matrix, state.Tint * graphic.Color, state.Clip, reach));
    }

    record struct Inherited(Matrix3x2 Matrix, Color Tint, Rect Clip, int Layer, int Order);
}

/// <summary>One graphic with everything it inherits; the matrix, the clip and what it may paint are in screen space.</summary>
readonly record struct DrawItem(Graphic Graphic, Matrix3x2 Matrix, Color Tint, Rect Clip, Rect Reach);
