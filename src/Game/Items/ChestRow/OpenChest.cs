namespace ReruLumora.Game.Items.ChestRow;

/// <summary>The card room's own chest dialog: a row of the chests held, whose cards fly into a grid.</summary>
public sealed partial class OpenChest : GestureController
{
    const float SlideSeconds = 0.2f;

    public List<CardParts> ChestData = [];
    public OpenChestState OpenChestState;

    /// <summary>A position among the chest types held.</summary>
    public int currentSelectChest;

    /// <summary>The chest in focus.</summary>
    public OpenChestEffect OpenChestEffect = null!;

    public override float OnShowScaleAmount => 0.01f;

    List<OpenChestEffect> HeldChests => ChestList.FindAll(chest => HaveChest(chest.ChestType));

    public override void OnShow()
    {
        base.OnShow();
        CreateWorkerCard();
        foreach (var chest in ChestList)
            chest.ChangeChestState(OpenChestState.Reru);
        ChangeChestState(OpenChestState.Reru);
    }

    /// <summary>Shows the dialog and opens a chest of that type straight away.</summary>
    public void onShow(ChestType type)
    {
        OnShow();

        // Focused first: a chest out of focus would only move the row a step, and the chest asked for would stay shut.
        GotoChestType(type, animate: false);
        ReceiveItemOpenChest(type);
    }

    public bool HaveChest(ChestType type) => ChestController.Held(type) > 0;

    public void OnClickOpenChest(ChestType type)
    {
        if (ReceiveItemOpenChest(type))
            GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Box_Open);
    }

    /// <summary>Opens the chest in focus; for another one the row moves a step towards it, and the answer is false.</summary>
    public bool ReceiveItemOpenChest(ChestType type)
    {
        if (!HaveChest(type))
            return false;

        if (type != OpenChestEffect.ChestType)
        {
            UpdateChestPosition(Math.Sign(type - OpenChestEffect.ChestType), animate: true);
            return false;
        }

        ChestData = GameController.ChestController.GenerateParts((int)type);
        AddPartsFromChest(ChestData);
        ChangeChestState(OpenChestState.OpeningChest);
        UseChest((int)type);
        return true;
    }

    public void ChangeChestState(OpenChestState state)
    {
        OpenChestState = state;
        ButtonSkipAnimation.Active = state != OpenChestState.Reru;
        // The arrows go while a chest opens, as the swipes do, and come back with the row: hidden for good once a chest was
        // opened straight away, they would leave only the swipe to reach the other chests.
        ButtonBack.Active = ButtonNext.Active = hint.Active = state == OpenChestState.Reru;
        switch (state)
        {
            case OpenChestState.Reru:
                LightAnimation("Close");
                HideCards();
                OnChestChange();
                break;
            case OpenChestState.ShowingCards:
                LightAnimation("Open");
                FlyCard();
                break;
            case OpenChestState.EndAnimation:
                LightAnimation("Loop");
                CompleteFlyCard();
                break;
            case OpenChestState.CloseDialog:
                OnChestChange();
                ReceiveItemController.InstanceOrNull?.openingChest = false;
                OnHide();
                break;
        }

        OpenChestEffect.ChangeChestState(state);
    }

    /// <summary>"Open" bursts the lights on with a flash, "Loop" keeps them on, and "Close" puts them out.</summary>
    public void LightAnimation(string state)
    {
        const float FlashSeconds = 0.6f;
        lightsGroup.Active = starsGroup.Active = state is "Open" or "Loop";
        lightImage.KillTweens();
        lightImage.Active = state == "Open";
        if (lightImage.Active)
            Tween.Sequence(lightImage)
                .Then(lightImage.FadeTo(0, FlashSeconds).From(0.9f).Ease(Ease.OutQuad))
                .Join(lightImage.ScaleTo(1.8f, FlashSeconds).From(new Vector2(0.5f)).Ease(Ease.OutCubic))
                .OnComplete(() => lightImage.Active = false);
    }

    public void OnClickSkipAnimation()
    {
        const int SubstepOffset = 2;
        if (OpenChestState is OpenChestState.Reru or OpenChestState.CloseDialog)
            return;

        ChestTutorial.Report((int)OpenChestState + SubstepOffset);
        ChangeChestState(OpenChestState + 1);
    }

    public void OnChestChange()
    {
        foreach (var chest in ChestList)
        {
            chest.Active = HaveChest(chest.ChestType);
            chest.ShowCount($"{ChestController.Held(chest.ChestType)}");
        }

        ChestParent.Node.RebuildLayout();
        UpdateChestPosition(0, animate: true);
    }

    public void GotoChestType(ChestType type, bool animate) => SetChestPosition(HeldChests.FindIndex(chest => chest.ChestType == type), animate);

    public void UpdateChestPosition(int step, bool animate) => SetChestPosition(currentSelectChest + step, animate);

    public void SetChestPosition(int position, bool animate)
    {
        var held = HeldChests;
        if (held.Count == 0)
        {
            OnHide();
            return;
        }

        currentSelectChest = Math.Clamp(position, 0, held.Count - 1);
        OpenChestEffect = held[currentSelectChest];
        ButtonBack.SetEnable(currentSelectChest > 0);
        ButtonNext.SetEnable(currentSelectChest < held.Count - 1);
        ChestNameText.Key = ChestLooks.NameKey(OpenChestEffect.ChestType);
        ChestRibbon.Show(ChestLooks.Ribbon(OpenChestEffect.ChestType));
        ChestParent.KillTweens();
        ChestParent.MoveXTo(-OpenChestEffect.Node.LocalPosition.X, animate ? SlideSeconds : 0);
    }

    public override void OnEndDragCallback(DraggedDirection direction)
    {
        // Not while a chest opens: the cards would fly from the chest that slid into focus.
        if (OpenChestState == OpenChestState.Reru && direction is DraggedDirection.Left or DraggedDirection.Right)
            UpdateChestPosition(direction == DraggedDirection.Left ? 1 : -1, animate: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OpenChestEffect = ChestList[0];
        foreach (var chest in ChestList)
            chest.chest.OnClickCallback = () => OnClickOpenChest(chest.ChestType);
        ButtonBack.OnClickCallback = () => UpdateChestPosition(-1, animate: true);
        ButtonNext.OnClickCallback = () => UpdateChestPosition(1, animate: true);
        ButtonSkipAnimation.Clicked.Set(OnClickSkipAnimation);
        buttonClose.Clicked.Set(OnHide);
    }
}
