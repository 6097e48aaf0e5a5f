using System.Text.RegularExpressions;

namespace ReruLumora.Workbench.Shots;

/// <summary>What no screen may show: text that does not fit its box or its place, the scene under the goal notice, a portrait over a counter, figures with a float's noise.</summary>
static partial class ShotRules
{
    // A little slack for outlines and for letters that lean past their advance.
    const float Slack = 3;

    // The arrow's tip may touch the text it points at, but not cover it.
    const float ArrowOverText = 0.08f;

    public static IEnumerable<string> Faults(TestGame game)
    {
        var labels = game.Labels.Where(label => !string.IsNullOrEmpty(label.Text)).ToList();
        foreach (var label in labels)
        {
            if (label.Overflows)
                yield return $"\"{label.Text}\" overflows {label.Node.Path}";
            else if (SpillsOutOfItsParent(label))
                yield return $"\"{label.Text}\" stands outside {label.Node.Parent!.Path}";
            if (FloatNoise().Match(label.Text!) is { Success: true } noise)
                yield return $"\"{noise.Value}\" shows a binary fraction's noise in {label.Node.Path}";
        }

        if (game.Drawn<MissionNotiObject>().FirstOrDefault() is { missionDialogButton.IsShown: true } notice)
        {
            var room = notice.Node.ScreenRect;
            foreach (var label in labels.Where(label => IsInTheScene(label.Node) && Visible(label) is { IsEmpty: false } shown && shown.Overlaps(room)))
                yield return $"\"{label.Text}\" of the scene lies under the goal notice";
        }

        foreach (var focus in game.Drawn<TutorialFocus>().Where(focus => focus.Arrow is { Active: true }))
        {
            var arrow = focus.Arrow!.FindAll<Image>().Select(image => image.Node.ScreenRect).Aggregate((one, other) => one.Union(other));
            // What lies on a layer below the target's is covered by more than the arrow.
            var layer = LayerOf(focus.Targets[0]);
            foreach (var label in labels.Where(label => !label.Node.IsWithin(focus.Arrow!) && LayerOf(label.Node) >= layer && !TestGame.IsBehindThePageOf(focus.Targets[0], label)))
            {
                if (label.ScreenTextRect.Intersect(arrow) is { IsEmpty: false } hidden && hidden.Width * hidden.Height > ArrowOverText * label.ScreenTextRect.Width * label.ScreenTextRect.Height)
                    yield return $"\"{label.Text}\" lies under the tutorial's arrow";
            }
        }

        var portraits = game.Drawn<Image>().Where(image => image.Picture?.Path is { } path && path.StartsWith("People/", StringComparison.Ordinal) && path.EndsWith("/half", StringComparison.Ordinal)).ToList();
        foreach (var label in labels.Where(label => label.Node.FindAbove<CounterView>() is not null))
        {
            if (portraits.Find(portrait => portrait.Node.ScreenRect.Overlaps(label.ScreenTextRect)) is { } portrait)
                yield return $"\"{label.Text}\" on a counter lies under the portrait {portrait.Node.Path}";
        }
    }

    static bool IsInTheScene(Node node) => LayerOf(node) == Layers.Scene;

    static int? LayerOf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { Layer: { } layer })
                return layer;
        }

        return null;
    }

    /// <summary>The part of a label's text that the clipping boxes above it let through.</summary>
    static Rect Visible(Label label)
    {
        var shown = label.ScreenTextRect;
        for (var above = label.Node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<ClipArea>() is not null)
                shown = shown.Intersect(above.ScreenRect);
        }

        return shown;
    }

    /// <summary>Text that leaves the box it was placed in; a parent without a size of its own bounds nothing.</summary>
    static bool SpillsOutOfItsParent(Label label)
    {
        if (label.Node.Parent is not { } parent || parent.ScreenRect.IsEmpty)
            return false;
        var (text, room) = (label.ScreenTextRect, parent.ScreenRect.Grow(Slack));
        return text.Min.X < room.Min.X || text.Min.Y < room.Min.Y || text.Max.X > room.Max.X || text.Max.Y > room.Max.Y;
    }

    // Four or more zeros or nines and a last digit after a decimal point: 5.3500004, 0.29999998.
    [GeneratedRegex(@"\d\.\d*(0000|9999)\d")]
    private static partial Regex FloatNoise();
}
