namespace ReruLumora.Game.Studio.Collection;

/// <summary>One tile of the collection: the popstar when it is owned, and only its stars when it is not.</summary>
public sealed class CollectionRoomViewObject : BaseController
{
    public int currentPopstarID = CollectionRoomController.NoPopstar;
    public int currentRarityID;

    /// <summary>True while the tile is shown owned.</summary>
    public bool isUnlock;

    public Node popstarGroup = null!, lockedGroup = null!;
    public StarRow rarityGroup = null!;
    public Image BG = null!, charImage = null!;
    public Label charName = null!;
    public Button showCharBtn = null!;

    public void SetCurrentPopstarID(int id) => currentPopstarID = id;

    public void SetUI(PopstarModel model)
    {
        if (isUnlock)
            return;

        Show(model, isOwned: true);
        charName.Key = model.name;
        charImage.Picture = GameController.PopstarController.GetPopstarSprite(PopstarSprite.HalfBody, model.sprite);
    }

    public void SetLockedUI(PopstarModel model) => Show(model, isOwned: false);

    public void SetRarity(int stars)
    {
        if (stars > rarityGroup.Icons.Length)
            OrrinSay.E($"rarityNum: {stars + 1} Greater than the maximum star count : {rarityGroup.Icons.Length + 1}");
        else
            rarityGroup.Show(stars);
    }

    // A locked tile forgets that it was shown owned: kept, the mark would make SetUI skip the tile for good, so a
    // popstar sold and bought again, or one owned in this world after a visit to the other, would still show locked.
    void Show(PopstarModel model, bool isOwned)
    {
        (currentPopstarID, currentRarityID, isUnlock) = (model.popstarId, model.RarityId, isOwned);
        (popstarGroup.Active, lockedGroup.Active) = (isOwned, !isOwned);
        SetRarity(model.RarityId);
        BG.Show(DATA_IMAGE.PopstarCollectionBG[isOwned ? PopstarArt.CardRarity(model.RarityId) : 0]);
    }

    [Template]
    static Node Template(CollectionRoomViewObject tile) =>
        tile.BG = Ui.Image(null, 300, 380).With(
            tile.lockedGroup = Ui.Sheet("Locked",
                Ui.Image("People/popstar_theo/half").Tinted(Color.Black.WithAlpha(0.22f)).Stretch(new Insets(24, 40, 24, 62)),
                Kit.Icon("Lock", 84).At(0, 26),
                Kit.Number(32).Saying("? ? ?").At(Anchor.Bottom, y: 14)),
            tile.popstarGroup = tile.showCharBtn = Ui.Sheet("Popstar",
                Kit.Icon("Rays").Stretch(new Insets(14, 14, 14, 62)),
                tile.charImage = Ui.Image(null, 284, 268).At(Anchor.Bottom, y: 62),
                tile.charName = Kit.Number(30).Stretch(new Insets(12, 0)).Height(48).At(Anchor.Bottom, y: 12))
            .AsButton().OnClick(() => CollectionRoomController.Instance.CallCharacterPhoto(tile.currentPopstarID)),
            tile.rarityGroup = Kit.Stars(GachaFiles.Groups, 44).At(Anchor.Bottom, y: 58));
}
