/*
 * Takes the player's progress figures and returns without storing or sending them.
 */
namespace ReruLumora.Game.Services.Pending;

public partial class FacebookHelper : BaseController
{
    public void UpdateMyInfo(int score, int continent, int mine, int shaft) { }
}
