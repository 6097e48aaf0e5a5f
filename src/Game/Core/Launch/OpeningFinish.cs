/*
 * Fills the four images that the template made, once, when the component is created. The end of
 * the last page arrives here and is passed on to the OpeningController, which must therefore exist
 * while the story runs.
 */
namespace ReruLumora.Game.Core.Launch;

/// <summary>The opening's animation: four pages from three pictures, which each language may replace.</summary>
public sealed partial class OpeningFinish : Component
{
    public const string PictureFolder = "Reru Lumora UI/Common/Opening/";

    public Image I2Image1 = null!;
    public Image I2Image2 = null!;
    public Image I2Image3 = null!;
    public Image I2Image4 = null!;

    public void WhenOpeningFinish() => OpeningController.Instance.WhenOpeningFinish();

    protected override void OnCreate()
    {
        // The first and last pages share a picture, so a replacement for it changes both.
        I2Image1.Picture = I2Image4.Picture = PictureNamedBy("Opening_I2_Image_1");
        I2Image2.Picture = PictureNamedBy("Opening_I2_Image_2");
        I2Image3.Picture = PictureNamedBy("Opening_I2_Image_3");
    }

    /// <summary>
    /// I2Speaker turns the key into the picture's name, which is then looked up under
    /// PictureFolder. The result may be null.
    /// </summary>
    static Picture? PictureNamedBy(string key) => Davinci.GetSprite(PictureFolder + Davinci.I2Speaker(key));
}
