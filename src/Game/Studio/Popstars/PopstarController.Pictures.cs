/*
 * Turns popstars into pictures, figure paths and skeletons. Two kinds of number come in: template
 * ids, which log an error and give null when unknown, and purchase numbers, which go through Owned
 * and throw when no popstar has them. The figure paths are built from the template's FigureKey,
 * while the pictures use its sprite name.
 */
using System.Globalization;

namespace ReruLumora.Game.Studio.Popstars;

// The pictures and figures of popstars.
public sealed partial class PopstarController
{
    /// <summary>
    /// Fills the sprite name into the path pattern of the wanted size; a sprite type without a
    /// pattern gives null and loads nothing.
    /// </summary>
    public Picture? GetPopstarSprite(PopstarSprite spriteType, string spriteNameRef)
    {
        var pattern = spriteType switch
        {
            PopstarSprite.Icon => DATA_RESOURCES.IMAGE.POPSTAR_ICON,
            PopstarSprite.HalfBody => DATA_RESOURCES.IMAGE.POPSTAR_HALFBODY,
            PopstarSprite.FullBody => DATA_RESOURCES.IMAGE.POPSTAR_FULLBODY,
            _ => null,
        };
        return pattern is null ? null : LoadSprite(string.Format(CultureInfo.InvariantCulture, pattern, spriteNameRef));
    }

    /// <summary>
    /// Works from a template id, so nobody needs to own the popstar; callers must handle null.
    /// </summary>
    public Picture? GetPopstarSpriteByID(PopstarSprite spriteType, int id)
    {
        if (GetPopstarDataById(id) is { } template)
            return GetPopstarSprite(spriteType, template.sprite);

        OrrinSay.E($"Popstar with ID : {id} cannot find any relevant model, GetPopstarSpriteByID will not be execute.");
        return null;
    }

    /// <summary>The figure of the popstar with purchase number <paramref name="num"/>.</summary>
    public string GetPopstarSpinePath(int num, bool isBuyOrder) =>
        isBuyOrder && TemplateOf(Owned(num)).FigureKey is var key ? $"character/popstar/Popstar_{key}/Popstar_{key}" : "";

    /// <inheritdoc cref="GetPopstarSpinePath"/>
    public string GetPopstarSkeletonDataPath(int num, bool isBuyOrder) => isBuyOrder ? SkeletonPath(TemplateOf(Owned(num))) : "";

    /// <summary>
    /// Loads from the same path that GetPopstarSkeletonDataPath returns, but starts from a template
    /// id instead of a purchase number.
    /// </summary>
    public SkeletonData? GetPopstarSkeletonDataByID(int id)
    {
        if (GetPopstarDataById(id) is { } template)
            return Skeletons.Get(SkeletonPath(template));

        OrrinSay.E($"No such Popstar in postar model! ID:{id}");
        return null;
    }

    /// <summary>
    /// A figure key of 12 gives character/popstar/popstar_12/Popstar_12_SkeletonData; the folder
    /// and the file name differ in letter case.
    /// </summary>
    static string SkeletonPath(PopstarModel template) => $"character/popstar/popstar_{template.FigureKey}/Popstar_{template.FigureKey}_SkeletonData";
}
