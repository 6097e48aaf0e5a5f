namespace ReruLumora.Game.Services.Shop.Page;

/// <summary>An entry of the shop page, as the shop handles it.</summary>
public interface IAPComponent
{
    IAPType IAPType { get; }

    string ProductID { get; }

    IAPData IAPData { get; }

    /// <summary>Draws the entry from its row.</summary>
    void Init(IAPData row);

    void UpdateData(IAPData row);

    void OnClick();

    /// <summary>The entry is not on sale: locked, or bought out.</summary>
    void IsBoughtLimited();

    void ActivateHiddenContent();

    void HideContent();

    Node GetObject();
}
