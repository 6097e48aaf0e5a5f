/*
 * Builds the item's path like the poster's, but looks it up with Art.Find, not Art.Get.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class MilestoneSystemController
{
    public Picture? GetPosterItemIcon(string classicScriptId, PosterState posterState) => Art.Find($"Reru Lumora UI/All Poster/Poster_{classicScriptId}/item_{classicScriptId}_0{(int)posterState}");
}
