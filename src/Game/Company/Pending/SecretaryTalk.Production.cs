/*
 * Skips the speech and runs the callback at once, before OnShow returns.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class SecretaryTalk : Component, ISingleton
{
    public void OnShow(List<string> texts, Action? callback, bool showSecretary) => callback?.Invoke();
}
