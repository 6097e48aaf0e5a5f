namespace ReruLumora.Game.UI.Panels;

/// <summary>A full-screen panel, as <see cref="PopUpUIManager"/> sees it.</summary>
public interface IUICollection
{
    /// <summary>The layer in which the panel was last queued.</summary>
    int layer { get; set; }

    /// <summary>The name under which the panel was last queued.</summary>
    string UIName { get; set; }

    bool isOpen { get; set; }

    void Open();

    void Close();

    void MoveAfterOpen();

    void MoveAfterClose();
}
