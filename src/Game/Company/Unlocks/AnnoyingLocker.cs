namespace ReruLumora.Game.Company.Unlocks;

/// <summary>A padlock that keeps the nearest button above it from being used until it is released.</summary>
public sealed class AnnoyingLocker : Component
{
    public Button? btn_parent;

    public bool IsReleased { get; private set; }

    public void Release()
    {
        IsReleased = true;
        btn_parent?.Interactable = true;
        Active = false;
    }

    protected override void OnCreate()
    {
        btn_parent = Node.FindAbove<Button>();
        if (!IsReleased)
            btn_parent?.Interactable = false;
    }

    [Template]
    static Node Template(AnnoyingLocker locker) => Ui.Sheet("Locker", Kit.Icon("Lock", 56).At(Anchor.TopRight, 8, 10));
}
