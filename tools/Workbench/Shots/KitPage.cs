namespace ReruLumora.Workbench.Shots;

/// <summary>Every piece of the kit on one page, to judge a change to it by eye.</summary>
static class KitPage
{
    static readonly string[] Cast = ["usherette", "director", "diva", "popstar"];

    public static Node Build()
    {
        var dialog = SampleDialog().Hidden();
        dialog.OnClose(() => dialog.Active = false, backdropToo: true);
        return Ui.Sheet(nameof(KitPage),
            Kit.Panel("Kit_Title",
                Kit.Tabs("Kit_Controls", "Kit_Cards", "Kit_Lists").Over(Controls(() => dialog.Active = true), Cards(), Lists())).WithoutClose(),
            dialog);
    }

    static Node Controls(Action openDialog) =>
        Kit.Column(
            Kit.Row(Counter("Coin", "12.5K"), Counter("Gem", "240"), Counter("Ticket", "3")).Pad(0, 12),
            Kit.Buttons(Kit.Button("Kit_Casting", Tone.Gold, "Clapper").OnClick(openDialog), Kit.AdvertButton("Kit_Double")),
            Kit.Buttons(Kit.Button("BTN_OK"), Kit.Button("BTN_CANCEL", Tone.Plain), Kit.Button("Close", Tone.Danger)),
            Kit.Buttons(
                Price(Kit.PriceButton("Coin", "Kit_Upgrade"), "1.20K"),
                Price(Kit.PriceButton("Gem", tone: Tone.Blue), "50"),
                Price(Kit.PriceButton(), "8.00M").Also(button => button.Interactable = false)),
            Kit.Row(
                Kit.MenuButton("Chest", "Kit_Cards").With(Kit.RedPoint()),
                Kit.MenuButton("Trophy", "Kit_Lists"),
                Kit.IconButton("Up", Tone.Green),
                Kit.IconButton("Chat"),
                Kit.IconButton("Gear", Tone.Night)),
            Kit.Section(
                Kit.Stat("Kit_Romance", Bar(Palette.Velvet, 0.86f, "172/200").Width(620)),
                Kit.Stat("Kit_Comedy", Bar(Palette.Teal, 0.35f, "42/120").Width(620))),
            Kit.Row(Kit.Switch(on: true), Kit.Switch(), Kit.CheckBox("Kit_Comedy", on: true), Kit.Dropdown("Kit_Romance", "Kit_Comedy").Width(300)),
            Kit.TextInput("Kit_Name"),
            Kit.Bubble([.. Enum.GetValues<Language>().Select(RichText)]).Gap(6));

    static Node Cards() =>
        Kit.Column(
            Ui.Grid(4, 232, 320, [.. Enumerable.Range(0, 4).Select(Card)]),
            Kit.Row(Item("Coins", "12.5K"), Item("Gem", "x40"), Item("TicketBlue", "x2").With(Kit.Selection().Also(ring => ring.Active = true)), Item("Bolt", "x1"), Item("Gift", "x3")),
            Kit.Fanfare(540, Kit.Icon("ChestLegendary", 260).Bobbing()),
            Kit.Row([.. new[] { "E", "D", "C", "B", "A", "S", "S_Plus" }.Select(grade => Kit.Icon($"Grade/{grade}", 110))]),
            Kit.Section([.. Cast.Select(Walker)]).Height(300));

    static Node Lists() =>
        Kit.ScrollList([.. new[] { "Seat", "Popcorn", "Megaphone", "Camera", "Pen", "Broom", "Globe", "Crown", "Reel", "Chart", "Bell" }
            .Select(icon => Kit.ListRow(icon, "Kit_Upgrade", "Kit_Detail", Price(Kit.PriceButton(), "320")))]);

    static DialogFrame SampleDialog() =>
        Kit.Dialog("Kit_Casting",
            Kit.Section(Kit.Row(
                Kit.Icon("Genre/Romance", 170),
                Kit.Lines(
                    Kit.Heading("Kit_Film"),
                    Kit.Stars().Also(stars => stars.Show(3, outOf: 5)),
                    Kit.Inline(Kit.Chip("Kit_Romance", Palette.Velvet), Kit.Chip("Kit_Comedy", Palette.Teal))))),
            Kit.Row(Card(3), Card(1), Card(2)),
            Kit.Section(Kit.Row(Bar(Palette.Gold, 0.7f, ""), Kit.Icon("Grade/A", 120)), Kit.Stat("Kit_Detail", Kit.PriceTag().Also(tag => tag.Label.Text = "+320"))),
            Kit.Paragraph("Kit_Rich"),
            Kit.Buttons(Kit.Button("BTN_CANCEL", Tone.Blue), Kit.Button("BTN_CONFIRM", icon: "Clapper")));

    static Node Card(int rarity) => Kit.Card(rarity, $"People/{Cast[rarity]}/half").Also(card =>
    {
        card.Name.Key = "Kit_Star";
        card.Stars.Show(rarity + 2);
        card.Level.Show($"{7 * rarity + 3}");
    });

    static Node Walker(string person, int place) =>
        Ui.Figure(person, place % 2 == 0 ? "Run_Front_2" : "Run_Front_1", height: 240).At(-345 + 230 * place, -125);

    static Node RichText(Language language) => Kit.Paragraph(size: 32).Saying(GameEngine.Current.Content.Texts.Find("Kit_Rich", language) ?? "");

    static IconLabel Counter(string icon, string amount) => Kit.Counter(icon).Also(counter => counter.Label.Text = amount);

    static IconLabel Item(string icon, string amount) => Kit.Item(icon).Also(item => item.Label.Text = amount);

    static Meter Bar(Color color, float share, string text) => Kit.Bar(color).Also(bar => bar.Show(share, text));

    static Button Price(Button button, string amount) => button.Also(same => same.Price.Text = amount);
}
