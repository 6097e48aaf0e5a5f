namespace ReruLumora.Game.UI.Panels;

/// <summary>The usual panel, which waits out of sight while closed; a frame's close button closes it unless given another listener.</summary>
public abstract class BasePanel : BaseController, IUICollection
{
    public static readonly Vector2 ParkedPosition = new(20_000, 20_000);

    public int layer { get; set; }

    public string UIName { get; set; } = "";

    public bool isOpen { get; set; }

    /// <summary>Whether closing also deactivates the panel, which ends its routines.</summary>
    protected virtual bool HidesWhenClosed => false;

    public virtual void Open()
    {
        isOpen = true;
        MoveAfterOpen();
    }

    public virtual void Close()
    {
        isOpen = false;
        MoveAfterClose();
    }

    public virtual void MoveAfterOpen()
    {
        Node.AnchoredPosition = Vector2.Zero;
        Active = true;
    }

    public virtual void MoveAfterClose()
    {
        Node.AnchoredPosition = ParkedPosition;
        if (HidesWhenClosed)
            Active = false;
    }
}
