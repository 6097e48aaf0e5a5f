/*
 * Accepts a poster id and a new flag and does nothing with them.
 */
namespace ReruLumora.Game.Scripts.Pending;

public partial class PosterRoomController
{
    public void OpenPosterPreviewById(string classicScriptId, bool isNew) { }
}
