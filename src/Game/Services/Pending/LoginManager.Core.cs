/*
 * Returns from a save request at once, writing nothing itself.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class LoginManager : Component, ISingleton
{
    public void SaveUserData() { }
}
