/*
 * Both offer calls return at once and leave the offers unchanged.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class IAPSystem
{
    public void ActivateConditionalContent(int sequence) { }
    public void UpdateConditionalContentView(bool callPopup) { }
}
