/*
 * Turns a classic's id and a tier into the path of a picture or an animation. Each public method
 * passes its three path formats, from the lowest tier to the highest, to OfTier or PathOf. PathOf
 * picks the format by the tier's number and Fill puts the id into it. A state outside the three
 * tiers gives null, except for the icon, which has a format of its own for None.
 */
using System.Globalization;
using static ReruLumora.Game.UI.Catalogues.DATA_IMAGE;

namespace ReruLumora.Game.Progression.Milestones;

// The looks of a classic's poster at each tier. Only the icon has one for a poster not yet earned.
public sealed partial class MilestoneSystemController
{
    public Picture? GetPosterIcon(string classicScriptId, PosterState posterState) => posterState == PosterState.None
        ? LoadSprite(Fill(POSTER_ICON_NONE, classicScriptId))
        : OfTier(posterState, classicScriptId, POSTER_ICON_BASIC, POSTER_ICON_ADVANCE, POSTER_ICON_PROFESSIONAL);

    public Picture? GetPosterItemIcon(string classicScriptId, PosterState posterState) =>
        OfTier(posterState, classicScriptId, POSTER_ITEM_BASIC, POSTER_ITEM_ADVANCE, POSTER_ITEM_PROFESSIONAL);

    /// <summary>The poster at full size.</summary>
    public Picture? GetPosterMaterial(string classicScriptId, PosterState posterState) =>
        OfTier(posterState, classicScriptId, POSTER_MATERIAL_BASIC, POSTER_MATERIAL_ADVANCE, POSTER_MATERIAL_PROFESSIONAL);

    /// <summary>
    /// The background depends on the tier alone, so there is no id to fill in.
    /// </summary>
    public Picture? GetPosterBG(PosterState posterState) => OfTier(posterState, "", POSTER_BG_BASIC, POSTER_BG_ADVANCE, POSTER_BG_PROFESSIONAL);

    /// <summary>The name of the poster's animation.</summary>
    public string? GetPosterAnimator(string classicScriptId, PosterState posterState) =>
        PathOf(posterState, classicScriptId, POSTER_ANIMATOR_BASIC, POSTER_ANIMATOR_ADVANCE, POSTER_ANIMATOR_PROFESSIONAL);

    static Picture? OfTier(PosterState state, string classicScriptId, params ReadOnlySpan<string> formats) =>
        PathOf(state, classicScriptId, formats) is { } path ? LoadSprite(path) : null;

    /// <summary>
    /// Tier 1 takes the first format and tier 3 the third, so callers must keep that order. The
    /// range is checked before the list is indexed, so None gives null and does not throw.
    /// </summary>
    static string? PathOf(PosterState state, string classicScriptId, params ReadOnlySpan<string> formats) =>
        state is >= PosterState.Basic and <= PosterState.Ultimated ? Fill(formats[(int)state - 1], classicScriptId) : null;

    /// <summary>
    /// The id is the only argument, so a format may use {0} but no higher number, or string.Format
    /// throws.
    /// </summary>
    static string Fill(string format, string classicScriptId) => string.Format(CultureInfo.InvariantCulture, format, classicScriptId);
}
