using System.Globalization;
using static ReruLumora.Game.UI.Catalogues.DATA_IMAGE;

namespace ReruLumora.Game.Progression.Milestones;

// The looks of a classic's poster at each tier. Only the icon has one for a poster not yet earned.
public sealed partial class MilestoneSystemController
{
    const float PulsePerTier = 0.008f, PulseSeconds = 2.4f;

    public Picture? GetPosterIcon(string classicScriptId, PosterState posterState) => posterState == PosterState.None
        ? Load(POSTER_ICON_NONE, classicScriptId)
        : OfTier(posterState, classicScriptId, POSTER_ICON_BASIC, POSTER_ICON_ADVANCE, POSTER_ICON_PROFESSIONAL);

    public Picture? GetPosterItemIcon(string classicScriptId, PosterState posterState) =>
        OfTier(posterState, classicScriptId, POSTER_ITEM_BASIC, POSTER_ITEM_ADVANCE, POSTER_ITEM_PROFESSIONAL);

    /// <summary>The poster at full size.</summary>
    public Picture? GetPosterMaterial(string classicScriptId, PosterState posterState) =>
        OfTier(posterState, classicScriptId, POSTER_MATERIAL_BASIC, POSTER_MATERIAL_ADVANCE, POSTER_MATERIAL_PROFESSIONAL);

    public Picture? GetPosterBG(PosterState posterState) => OfTier(posterState, "", POSTER_BG_BASIC, POSTER_BG_ADVANCE, POSTER_BG_PROFESSIONAL);

    /// <summary>A motion to put on the poster's node, livelier at each tier and the same for every classic.</summary>
    public Component? GetPosterAnimator(PosterState posterState) =>
        IsTier(posterState) ? new IdleMotion { Pulse = PulsePerTier * (int)posterState, Seconds = PulseSeconds } : null;

    static bool IsTier(PosterState state) => state is >= PosterState.Basic and <= PosterState.Ultimated;

    static Picture? OfTier(PosterState state, string classicScriptId, params ReadOnlySpan<string> paths) =>
        IsTier(state) ? Load(paths[(int)state - 1], classicScriptId) : null;

    static Picture? Load(string path, string classicScriptId) => LoadSprite(string.Format(CultureInfo.InvariantCulture, path, classicScriptId));
}
