/*
 * Looks up a poster by script id and state number: state 1 ends the path in "_01".
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class MilestoneSystemController
{
    public Picture? GetPosterIcon(string classicScriptId, PosterState posterState) => Art.Get($"Reru Lumora UI/All Poster/Poster_{classicScriptId}/poster_{classicScriptId}_0{(int)posterState}");
}
