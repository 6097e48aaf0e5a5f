namespace ReruLumora.Game.Lobby.Scenery;

/// <summary>Template adjectives for things that stand on the lobby's floor.</summary>
public static class Placing
{
    extension<T>(T part) where T : INodePart
    {
        /// <summary>Pins the middle of the bottom edge.</summary>
        public T Standing(float x, float y) => part.Pivoted(Anchor.Bottom).At(x, y);

        /// <summary>Stands among the figures, who pass in front of it or behind it by their height.</summary>
        public T Afoot(float x, float y) => part.Standing(x, y).InOrder(-(int)y);
    }
}
