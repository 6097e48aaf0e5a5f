/*
 * Takes a movie and returns at once, without calling okBtnCallBack.
 */
namespace ReruLumora.Game.Items.Pending;

public partial class ReceiveItemController
{
    public void ShowAddMovieEffect(ScriptModel movie, Action? okBtnCallBack) { }
}
