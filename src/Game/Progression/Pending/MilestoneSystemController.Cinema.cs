namespace ReruLumora.Game.Progression.Pending;

public partial class MilestoneSystemController
{
    public Picture? GetPosterIcon(string classicScriptId, PosterState posterState) => null;
}
