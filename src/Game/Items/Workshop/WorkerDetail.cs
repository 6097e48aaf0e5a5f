/*
 * Enlarges one worker card and lets the player put it to work. SetData copies the pictures, level
 * and progress from the chosen tile and looks up the rest by the card's id and row, so the tile
 * has to be filled in first. That tile stays highlighted until Forget lets go of it. When the
 * tiles are rebuilt, ResetData runs SetData on the new one with the same id. OnClickActive saves
 * the choice and then announces the change.
 */
namespace ReruLumora.Game.Items.Workshop;

/// <summary>The sheet that slides up for a chosen card, with the button that makes it the active one.</summary>
public sealed class WorkerDetail : BaseController
{
    public const float Height = 650;

    public WorkerCard? CurrentWorkerCard;
    public Image WorkerIcon = null!;
    public Image cardBkg = null!;
    public Node LockGameObject = null!;
    public Meter progress = null!;
    public Label ProgressText = null!;
    public Label LevelText = null!;
    public Label RarityText = null!;
    public Label Description = null!;
    public Label ValueText = null!;
    public Button buttonActive = null!;
    public Figure character = null!;

    Label managerNote = null!;

    public void SetData(WorkerCard card)
    {
        // Must run before the field is replaced, as it takes the highlight off the tile that the
        // field still names.
        Forget();
        CurrentWorkerCard = card;
        card.focus.Active = true;
        SetLock(card.IsLock);
        // SetLock has just shown or hidden the button, and &= can only hide it further: a locked
        // card gets no button even if CanBeActivated is true. Called later, SetLock would undo
        // this.
        buttonActive.Active &= card.CanBeActivated;
        managerNote.Active = !card.CanBeActivated;
        buttonActive.Label.Key = card.IsActiveCard ? "Card_In_Use" : "Card_Activate";
        buttonActive.Tone = card.IsActiveCard ? Tone.Grey : Tone.Green;

        var row = card.CardParam;
        // RarityID serves both as enum value and as index into the colour table, so a new rarity
        // needs an entry in each.
        var rarity = (SimulationEnum.RarityText)row.RarityID;
        (cardBkg.Picture, WorkerIcon.Picture) = (card.cardBkg.Picture, card.icon.Picture);
        RarityText.Text = $"<color={DATA_TEXT.RARITY_TEXT_COLOR[row.RarityID]}>{Texts.Find($"Quality_{rarity}") ?? $"{rarity}"}</color>";
        Description.Text = row.GetCollectibleFirstSkillDesc();
        ValueText.Text = CardBook.ShortFactor(card.id);
        LevelText.Text = card.IsLock ? "" : card.textLevel.Text;
        (progress.Fill.Color, progress.Fill.FillAmount, ProgressText.Text) = (card.progress.Color, card.progress.FillAmount, card.textCard.Text);
        character.Data = CardBook.Person(card.id);
        // The remainder keeps the index inside the table: with 4 skins, ids 2 and 6 would both
        // take skin 2.
        character.Skin = ANIMATION.WORKER_SKIN[card.id % ANIMATION.WORKER_SKIN.Length];
    }

    /// <summary>Finds the chosen card again among tiles that have been made anew.</summary>
    public void ResetData(IReadOnlyDictionary<int, WorkerCard> tiles)
    {
        if (CurrentWorkerCard is not null && tiles.TryGetValue(CurrentWorkerCard.id, out var tile))
            SetData(tile);
    }

    public void Forget()
    {
        // A rebuild may have destroyed the old tile while this field still holds it, so its focus
        // node is touched only if the tile lives. Null fails the pattern too.
        if (CurrentWorkerCard is { IsDestroyed: false })
            CurrentWorkerCard.focus.Active = false;
        CurrentWorkerCard = null;
    }

    public void SetLock(bool IsLock)
    {
        LockGameObject.Active = IsLock;
        buttonActive.Active = progress.Active = character.Active = !IsLock;
    }

    public void OnClickActive()
    {
        if (CurrentWorkerCard is not { } card)
            return;

        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Actor_Assign);
        // Saved before the callback, so that whoever answers it reads the new choice.
        DataManager.Instance.SavegameData.SetActiveWorkerCard(card.id, card.Area);
        GameController.InvokeOnWorkshopChangeCallback();
    }

    [Template]
    static Node Template(WorkerDetail detail) =>
        Kit.Column(
            Kit.Row(
                WorkerCard.Face(out detail.cardBkg, out detail.WorkerIcon).With(
                    detail.ValueText = Kit.Number(38).At(Anchor.Bottom, y: 12),
                    detail.LockGameObject = Kit.Icon("Lock", 90).Hidden()),
                Kit.Lines(
                    // The rarities' own colours are light, and read well only on the dark of a chip.
                    Kit.Inline(Kit.Chip(null, Palette.Ink).Height(64).Also(chip => (detail.RarityText = chip.Label).FontSize = 40), detail.LevelText = Kit.Heading()).Gap(24),
                    detail.Description = Kit.Text(null, 36).Left().Height(150),
                    detail.progress = Kit.Bar().Also(bar => detail.ProgressText = bar.Label))),
            Kit.Section(
                detail.character = Ui.Figure(null, "Run_Front_1", height: 210).At(-330, -105),
                detail.managerNote = Kit.Text("Card_Manager_Note").Tinted(Palette.Muted).Sized(620, 180).At(Anchor.Right, x: -40),
                detail.buttonActive = Kit.Button("Card_Activate", icon: "Check").Width(460).At(Anchor.Right, x: -90).OnClick(detail.OnClickActive)).Height(230))
        .Pad(new Insets(50, 46, 50, 54)).Backed("Kit/Window").BlocksInput().Sized(1060, Height).At(Anchor.Bottom, y: -Height).Hidden();
}
