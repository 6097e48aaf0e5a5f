/*
 * Turns a poster state, numbered from 1, into a frame picture or an animator path, which also
 * serves as the material's path.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class MilestoneSystemController
{
    public Picture? GetPosterBG(PosterState posterState) => Art.Get(DATA_IMAGE.PosterFrame[(int)posterState - 1]);

    public Picture? GetPosterMaterial(string classicScriptId, PosterState posterState) => Art.Get(GetPosterAnimator(classicScriptId, posterState)!);

    /// <summary>
    /// States 1, 2 and 3 pick entries 0, 1 and 2; any other number throws.
    /// </summary>
    public string? GetPosterAnimator(string classicScriptId, PosterState posterState) => string.Format(
        new[] { DATA_IMAGE.POSTER_ANIMATOR_BASIC, DATA_IMAGE.POSTER_ANIMATOR_ADVANCE, DATA_IMAGE.POSTER_ANIMATOR_PROFESSIONAL }[(int)posterState - 1], classicScriptId);
}
