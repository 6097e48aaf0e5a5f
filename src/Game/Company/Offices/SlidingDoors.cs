namespace ReruLumora.Game.Company.Offices;

/// <summary>A pair of doors that slide out of their clipped parent whenever they are shown.</summary>
public static class SlidingDoors
{
    const float Shut = 0.2f, Seconds = 0.8f;

    public static Node Across(float width)
    {
        var leaf = width / 2;
        Node left = Leaf("Office/DoorLeft", Anchor.Left), right = Leaf("Office/DoorRight", Anchor.Right);
        return Ui.Sheet("Doors", left, right).Having(new Animator().State("Open", new AnimationClip(Seconds)
            .MoveX(left, (Shut, 0), (Seconds, -leaf))
            .MoveX(right, (Shut, 0), (Seconds, leaf))));

        Node Leaf(string picture, Vector2 side) => Ui.Image(picture).Width(leaf).FillHeight().At(side);
    }
}
