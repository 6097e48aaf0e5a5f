/*
 * Goes straight on to BeginController's StartGame, with no language check before it.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class SelectLanguageController : Component, ISingleton
{
    public void CheckSetLanguage() => BeginController.Instance.StartGame();
}
