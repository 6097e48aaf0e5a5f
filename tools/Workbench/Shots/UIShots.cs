/*
 * Puts the game into one fixed screen per method marked Shot, each working on the TestGame it is
 * handed. The dialog, message and effect shots enter the main scene first and then open their
 * subject on top of it. The catalogue shots skip the main scene and share Catalogue, which lays
 * out one slice of the picture list. Effects and Catalogue both build their backdrop through Page.
 */
namespace ReruLumora.Workbench.Shots;

/// <summary>The help dialog, the messages, the effects and the pictures of the catalogues.</summary>
static class UIShots
{
    [Shot]
    static void Help(TestGame game) => game.EnterMainScene().Controller.DialogController.DialogInfo.OnShow("Casting");

    [Shot]
    static void StatisticsHelp(TestGame game) => game.EnterMainScene().Controller.DialogController.DialogInfo.OnShow("Stat");

    // The longest of the toasts, which has to keep within its two lines.
    [Shot]
    static void ToastOverMessage(TestGame game)
    {
        game.EnterMainScene().Controller.ToastController.StartToast(game.Text("Warning_003"));
        CommonMessageDialog.Instance.OnShow(game.Text("Info_Stat_Content_03"));
        game.Wait(1);
    }

    [Shot]
    static void ItemMessage(TestGame game)
    {
        game.EnterMainScene();
        // Takes the first row of the item table, so the table must hold at least one item.
        CommonMessageDialog.Instance.OnShow(DataManager.Instance.ItemsEntity.Params[0].ItemID, "Watch Ads for reward?", b_with_cancel_btn: true);
    }

    [Shot]
    static void Popup(TestGame game)
    {
        game.EnterMainScene();
        PopupDialogManager.Instance.ShowDialog(game.Text("Info_Casting_Content_04"), () => { });
    }

    [Shot]
    static void Effects(TestGame game)
    {
        game.EnterMainScene();
        var sky = Page(Palette.Sky,
            Ui.Part<SunController>().At(280, 620),
            Ui.Part<CloudController>().At(0, 480),
            Ui.Part<SandController>().At(0, -700),
            Ui.Part<Cloud>(),
            Ui.Part<EffectButton>().At(0, -300).With(Kit.IconButton("Gift", Tone.Gold, 150)),
            Kit.Icon("Gem", 90).At(Anchor.TopLeft, 40, -40).Tagged("supercashicon"));
        // All ten stars start from the same point, half a screen left and half a screen up: a 1000
        // by 2000 screen gives (-500, 1000).
        for (var i = 0; i < 10; i++)
            Templates.Instantiate<StarUIEffect>(sky).init(new Vector2(-Screen.Width, Screen.Height) / 2, Screen.Size);
        game.Controller.FPSCounter.Active = true;
        // The cash effect starts only after this wait, so the shot ends 0.5 into its flight while
        // the other effects have run for 5.5.
        game.Wait(5);
        game.Controller.CashFlyEffect.StartEff(beginPos: null, ItemType.AddSuperCash);
        game.Wait(0.5);
    }

    [Shot]
    static void Catalogue1(TestGame game) => Catalogue(page: 0);

    [Shot]
    static void Catalogue2(TestGame game) => Catalogue(page: 1);

    [Shot]
    static void Catalogue3(TestGame game) => Catalogue(page: 2);

    static void Catalogue(int page)
    {
        const int Columns = 8, Rows = 15;
        // Paths without art are dropped before paging, so they leave no holes. A page holds 8 * 15
        // = 120 pictures: page 1 skips 120 and shows the 121st to the 240th. A page past the end
        // gives an empty grid.
        var pictures = UIChecks.CataloguePictures.Where(path => Art.Find(path) is not null).Skip(page * Columns * Rows).Take(Columns * Rows);
        // Replaces the Popups layer that Page has set.
        Page(Palette.Cream, Ui.Grid(Columns, 126, 120, [.. pictures.Select(path => Ui.Image(path).Node)]).Gap(6)).OnLayer(Layers.System);
    }

    static Node Page(Color ground, params Node[] content)
    {
        // The content becomes children of a full-size coloured box, which is returned so that
        // callers can add to it or change its layer.
        Node page = Ui.Box(ground).Stretch().OnLayer(Layers.Popups).With(content);
        page.SurvivesSceneLoads = true;
        page.SetParent(null);
        return page;
    }
}
