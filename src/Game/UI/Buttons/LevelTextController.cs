namespace ReruLumora.Game.UI.Buttons;

/// <summary>A level-up sign whose bobbing arrows tell how much can be bought.</summary>
public sealed class LevelTextController : SpriteButtonController
{
    const float BobHeight = 0.07f * CONST.PIXEL_PER_UNIT, BobSeconds = 0.65f;

    public Node? ArrowUpGroup;

    /// <summary>The sign reads the same at every level.</summary>
    public void SetLevel(int level) => text = "LEVEL\nUP";

    public void SetUpgradableByLevel(int level) => SetUpgradableArrow(level switch { >= 50 => 3, >= 10 => 2, >= 1 => 1, _ => 0 });

    /// <summary>Shows the last <paramref name="upgradable"/> arrows.</summary>
    public void SetUpgradableArrow(int upgradable)
    {
        var arrows = ArrowUpGroup?.Children ?? [];
        for (var i = 0; i < arrows.Count; i++)
            arrows[i].Active = i >= arrows.Count - upgradable;
    }

    protected override void OnStart() => ArrowUpGroup?.MoveYTo(ArrowUpGroup.AnchoredPosition.Y + BobHeight, BobSeconds).Loop(yoyo: true);
}
