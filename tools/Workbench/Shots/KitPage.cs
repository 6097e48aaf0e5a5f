/*
 * Builds a page with three tabs and a hidden sample dialog out of Kit pieces filled with sample
 * words and numbers. Build makes all three pages at once, and ShowOnly leaves one of them active,
 * so a tab's index is also its page's index. A button on the first page opens the dialog through a
 * callback that Build passes in. The small helpers at the end fill a piece and return it, which
 * lets them be nested inside the layout expressions.
 */
namespace ReruLumora.Workbench.Shots;

/// <summary>Every piece of the kit on one page, to judge a change to it by eye. Its words are borrowed from the game.</summary>
static class KitPage
{
    /// <summary>
    /// The index serves as the rarity in Card and as the place in Walker. Card is called with 0 to
    /// 3, so at least four names are needed.
    /// </summary>
    static readonly string[] Cast = ["usherette", "director", "diva", "popstar"];

    // In the order of the languages.
    static readonly string[] RichTexts =
    [
        "A <color=#C8324F><b>smash hit</b></color> earns <sprite=0><size=42>320</size> a ticket!",
        "<color=#C8324F><b>賣座強片</b></color>每張票可賺<sprite=0><size=42>320</size>！",
        "<color=#C8324F><b>卖座大片</b></color>每张票可赚<sprite=0><size=42>320</size>！",
    ];

    public static Node Build()
    {
        // Both the close handler and the opening callback below capture this one dialog, so it has
        // to exist before the pages are built.
        var dialog = SampleDialog().Hidden();
        dialog.OnClose(() => dialog.Active = false, backdropToo: true);
        // The pages stand in the order of the tab labels; moving one without the other would show
        // the wrong page.
        var (tabs, pages) = (Kit.Tabs("HUD_Shop", "Cards", "Script_Tab_Scripts"), new[] { Controls(() => dialog.Active = true), Cards(), Lists() });
        tabs.Changed.Add(chosen => ShowOnly(pages, chosen));
        // The handler answers to changes of tab, so the first page is chosen here by hand;
        // otherwise all three would start active.
        ShowOnly(pages, 0);
        // The dialog is a sibling of the panel and not part of a page, so ShowOnly does not touch
        // it.
        return Ui.Sheet(nameof(KitPage),
            Kit.Panel("Title_Director", Ui.Column([tabs, .. pages]).FillHeight().Packed(Anchor.Top)).WithoutClose(),
            dialog);
    }

    /// <summary>
    /// Sets each page's Active by comparing its index with the chosen one. A value outside the
    /// array would hide them all.
    /// </summary>
    static void ShowOnly(Node[] pages, int chosen)
    {
        foreach (var (i, page) in pages.Index())
            page.Active = i == chosen;
    }

    static Node Controls(Action openDialog) =>
        Kit.Column(
            Kit.Row(Counter("Coin", "12.5K"), Counter("Gem", "240"), Counter("Ticket", "3")).Pad(0, 12),
            Kit.Buttons(Kit.Button("Casting_Title", Tone.Gold, "Clapper").OnClick(openDialog), Kit.AdvertButton("Offline_Reward_Ads_Button")),
            Kit.Buttons(Kit.Button("BTN_OK"), Kit.Button("BTN_CANCEL", Tone.Plain), Kit.Button("Close", Tone.Danger)),
            Kit.Buttons(
                Price(Kit.PriceButton("Coin", "House_Upgrade"), "1.20K"),
                Price(Kit.PriceButton("Gem", tone: Tone.Blue), "50"),
                Price(Kit.PriceButton(), "8.00M").Also(button => button.Interactable = false)),
            Kit.Row(
                Kit.MenuButton("Chest", "Cards").With(Kit.RedPoint()),
                Kit.MenuButton("Trophy", "Script_Tab_Scripts"),
                Kit.IconButton("Up", Tone.Green),
                Kit.IconButton("Chat"),
                Kit.IconButton("Gear", Tone.Night)),
            Kit.Section(
                Kit.Stat("Title_Romance", Bar(Palette.Velvet, 0.86f, "172/200").Width(620)),
                Kit.Stat("Title_Comedy", Bar(Palette.Teal, 0.35f, "42/120").Width(620))),
            Kit.Dropdown("Title_Romance", "Title_Comedy").Width(300),
            Kit.TextInput("Coupon_Placeholder"),
            Kit.Bubble(0.5f, [.. RichTexts.Select(RichText)]).Gap(6));

    /// <summary>
    /// The grid passes 0 to 3 to Card as rarities. The third item alone carries a selection ring,
    /// which is switched on explicitly.
    /// </summary>
    static Node Cards() =>
        Kit.Column(
            Ui.Grid(4, 232, 320, [.. Enumerable.Range(0, 4).Select(Card)]),
            Kit.Row(Item("Coins", "12.5K"), Item("Gem", "x40"), Item("TicketBlue", "x2").With(Kit.Selection().Also(ring => ring.Active = true)), Item("Bolt", "x1"), Item("Gift", "x3")),
            Kit.Fanfare(540, Kit.Icon("ChestLegendary", 260).Bobbing()),
            Kit.Row([.. new[] { "E", "D", "C", "B", "A", "S", "S_Plus" }.Select(grade => Kit.Icon($"Grade/{grade}", 110))]),
            Kit.Section([.. Cast.Select(Walker)]).Height(300));

    /// <summary>
    /// The eleven tiles share their words and price and differ only in the icon.
    /// </summary>
    static Node Lists() =>
        Kit.ScrollList([.. new[] { "Seat", "Popcorn", "Megaphone", "Camera", "Pen", "Broom", "Globe", "Crown", "Reel", "Chart", "Bell" }
            .Select(icon => Kit.Tile(Kit.Icon(icon, 96), Kit.Lines(Kit.Text("House_Upgrade", 36), Kit.Caption("House_Income")),
                Price(Kit.PriceButton(), "320")))]);

    /// <summary>
    /// The language's number indexes RichTexts, so it must lie between 0 and 2; a further language
    /// needs a further text there.
    /// </summary>
    static DialogFrame SampleDialog() =>
        Kit.Dialog("Casting_Title",
            Kit.Section(Kit.Row(
                Kit.Icon("Genre/Romance", 170),
                Kit.Lines(
                    Kit.Heading("Film_101"),
                    Kit.Stars().Also(stars => stars.Show(3, outOf: 5)),
                    Kit.Inline(Kit.Chip("Title_Romance", Palette.Velvet), Kit.Chip("Title_Comedy", Palette.Teal))))),
            Kit.Row(Card(3), Card(1), Card(2)),
            Kit.Section(Kit.Row(Bar(Palette.Gold, 0.7f, ""), Kit.Icon("Grade/A", 120)), Kit.Stat("House_Income", Kit.PriceTag().Also(tag => tag.Label.Text = "+320"))),
            RichText(RichTexts[(int)Texts.Language]),
            Kit.Buttons(Kit.Button("BTN_CANCEL", Tone.Blue), Kit.Button("BTN_CONFIRM", icon: "Clapper")));

    /// <summary>
    /// The rarity picks the portrait and sets the numbers: 0 to 3 give 2 to 5 stars and the levels
    /// 3, 10, 17 and 24.
    /// </summary>
    static Node Card(int rarity) => Kit.Card(rarity, $"People/{Cast[rarity]}/half").Also(card =>
    {
        card.Name.Key = "Popstar_202";
        card.Stars.Show(rarity + 2);
        card.Level.Show($"{7 * rarity + 3}");
    });

    /// <summary>
    /// Places 0 to 3 stand at x = -345, -115, 115 and 345, evenly about the middle. Even places
    /// take one running pose and odd places the other.
    /// </summary>
    static Node Walker(string person, int place) =>
        Ui.Figure(person, place % 2 == 0 ? "Run_Front_2" : "Run_Front_1", height: 240).At(-345 + 230 * place, -125);

    static Node RichText(string text) => Kit.Paragraph(size: 32).Saying(text);

    static IconLabel Counter(string icon, string amount) => Kit.Counter(icon).Also(counter => counter.Label.Text = amount);

    static IconLabel Item(string icon, string amount) => Kit.Item(icon).Also(item => item.Label.Text = amount);

    /// <summary>
    /// The share and its caption are given separately and have to agree by hand, as in 172/200 =
    /// 0.86 and 42/120 = 0.35.
    /// </summary>
    static Meter Bar(Color color, float share, string text) => Kit.Bar(color).Also(bar => bar.Show(share, text));

    static Button Price(Button button, string amount) => button.Also(same => same.Price.Text = amount);
}
