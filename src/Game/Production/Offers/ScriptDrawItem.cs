/*
 * Shows one script offer and starts its development in a studio slot. SetData and SetDataTutor
 * both go through Offer, which fills the labels and pictures and wires the button. They differ
 * only in the delegate that puts a script into the slot; after it, the shared click steps close
 * the drawing panel and open casting for that slot.
 */
using System.Globalization;

namespace ReruLumora.Game.Production.Offers;

/// <summary>One offer in the draw panel's grid.</summary>
public sealed class ScriptDrawItem : Component
{
    public ScriptDrawModel model = null!;
    public Image movieTypeBg = null!, starImage = null!;
    public Label movieTypeText = null!, costText = null!;
    public Button developBtn = null!;

    static ScriptStorageController Hub => ScriptStorageController.Instance;

    public void SetData(ScriptDrawModel model, ScriptItemController itemC) => Offer(model, itemC, () =>
    {
        // Genre and rate go into the slot before DrawScript, which gets no arguments of its own.
        itemC.SetData(model.ScriptType, model.Rate);
        itemC.DrawScript();
        // cllcked is set here, before Offer's click handler closes the panel, so it already holds
        // when the panel hides.
        Hub.scriptDrawModelList.Remove(model);
        Hub.scriptDrawingPanelView.cllcked = true;
    });

    /// <summary>
    /// The tutorial offer never came from the hub's list, so this path leaves that list and cllcked
    /// alone.
    /// </summary>
    public void SetDataTutor(ScriptDrawModel model, ScriptItemController itemC, int howManRomance) => Offer(model, itemC, () => itemC.SetTutorData(howManRomance));

    public string SaveData() => model.SaveText;

    void Offer(ScriptDrawModel offer, ScriptItemController slot, Action develop)
    {
        model = offer;
        // Color_ counts from 0 and genres from 1: genre 1 takes Color_[0] and picture
        // btn_script_01, so a genre of 0 would index out of range.
        movieTypeText.Text = string.Format(CultureInfo.InvariantCulture, DATA_RESOURCES.Color_[(int)offer.ScriptType - 1], Texts.Get($"Title_{offer.ScriptType}"));
        movieTypeBg.Show($"Reru Lumora UI/Simulation/btn_script_{(int)offer.ScriptType:00}");
        starImage.Show($"Reru Lumora UI/Common/Popstar/star2_0{offer.Rate}");
        costText.Text = NumberFormatter.MinifyFormat(offer.Cost);
        developBtn.Clicked.Set(() =>
        {
            develop();
            Hub.scriptDrawingPanelView.ClosePanel();
            Hub.OpenCasting(slot);
        });
    }

    [Template]
    static Node Template(ScriptDrawItem entry) =>
        Ui.Column(
            entry.movieTypeBg = Kit.Picture(null, 156, 208),
            Kit.Slab(Palette.Ink).Sized(200, 44).With(entry.movieTypeText = Kit.Heading(size: 30).OneLine().Stretch()),
            entry.starImage = Kit.Picture(null, 220, 44),
            entry.developBtn = Kit.PriceButton(key: "Offers_Develop").Sized(236, 124).Also(button => entry.costText = button.Price))
        .Gap(2).Backed("Kit/Tile");
}
