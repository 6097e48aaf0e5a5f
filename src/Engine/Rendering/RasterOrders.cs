namespace ReruLumora.Engine.Rendering;

/// <summary>The pictures that a frame needs and has no pixels for yet; a new screen's many are rasterised side by side.</summary>
sealed class RasterOrders
{
    readonly Dictionary<Picture, float> pictures = [];
    readonly Dictionary<FigureSkin, float> skins = [];

    public void Add(Picture picture, float pixelsPerUnit)
    {
        if (pixelsPerUnit > 0 && !picture.IsRasterised(pixelsPerUnit))
            pictures[picture] = pixelsPerUnit;
    }

    public void Add(FigureSkin skin, float pixelsPerUnit)
    {
        if (skin.HasAtlas)
            Add(skin.Atlas.Picture, pixelsPerUnit);
        else if (pixelsPerUnit > 0)
            skins[skin] = pixelsPerUnit;
    }

    public void Fill()
    {
        if (pictures.Count + skins.Count > 1)
            FillSideBySide();
        pictures.Clear();
        skins.Clear();
    }

    void FillSideBySide()
    {
        try
        {
            Parallel.Invoke([
                .. skins.Select(order => (Action)(() => order.Key.Atlas.Picture.ImageAt(order.Value))),
                .. pictures.Select(order => (Action)(() => order.Key.ImageAt(order.Value)))]);
        }
        catch (AggregateException)
        {
            // A faulty picture fails again when it is drawn, and is reported there.
        }
    }
}
