/*
 * Creates Count stars once, at start, handing each the node's size and its top-left corner
 * measured from the centre.
 */
namespace ReruLumora.Game.UI.Ambience;

/// <summary>Fills its node with twinkling stars.</summary>
sealed class Starfield : Component
{
    public int Count { get; init; }

    protected override void OnStart()
    {
        var topLeft = new Vector2(-Node.Size.X, Node.Size.Y) / 2;
        for (var i = 0; i < Count; i++)
            Templates.Instantiate<StarUIEffect>(Node).init(topLeft, Node.Size);
    }
}
