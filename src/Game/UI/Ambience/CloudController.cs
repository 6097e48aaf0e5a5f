/*
 * Moves the cloud left by a fixed step at each update, so its pace follows the frame rate.
 */
namespace ReruLumora.Game.UI.Ambience;

/// <summary>A wide cloud that drifts left and comes round again.</summary>
public sealed class CloudController : Component
{
    const float UnitsPerFrame = 1;

    float Width => Node.Size.X;

    protected override void OnStart() => Node.AnchoredPosition = Node.AnchoredPosition with { X = Dice.Range(0, 2) == 0 ? -Width / 2 : Width / 2 };

    protected override void OnUpdate()
    {
        var x = Node.AnchoredPosition.X - UnitsPerFrame;
        // Past this point the cloud is wholly off the left edge; jumping three to four widths
        // varies the pause before its return.
        if (x < -(Screen.Width + Width) / 2)
            x += Width * Dice.Range(3f, 4f);
        Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
    }

    [Template]
    static Node Template(CloudController cloud) => Ui.Image("Icons/Cloud", 540, 270).At(0, 0);
}
