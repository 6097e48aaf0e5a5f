namespace ReruLumora.Game.Cinema.Movies;

public sealed partial class MovieCategoryDialog
{
    [Template("Prefabs/Dialog/MovieCategoryDialog")]
    static Node Template(MovieCategoryDialog dialog) =>
        Kit.Dialog("PickMovie_Title",
            dialog.trendHeader = Kit.Tile(
                dialog.trendIcon = Kit.Picture(null, 92, 112),
                Kit.Lines(
                    Ui.Row(Kit.Caption("PickMovie_Trend"), dialog.trendText = Kit.Heading(null, 34).Left()),
                    Kit.Bar(Palette.Teal, 42).Also(bar => (dialog.trendProgressBar, dialog.trendTime) = (bar.Fill, bar.Label)))),
            dialog.shelves = Kit.ScrollList(
                Shelf("Crown", "PickMovie_Classics",
                    dialog.classicShelf = Cards(),
                    dialog.classicMovieEmptyObject = dialog.EmptyShelf("critic3", "PickMovie_No_Classics", "PickMovie_Get_Classic", Tone.Blue))
                    .Also(group => dialog.list_obj_classic_group = [group]),
                Shelf("Reel", "PickMovie_Movies",
                    dialog.movieShelf = Cards(),
                    dialog.movieEmptyObject = dialog.EmptyShelf("director", "PickMovie_No_Movies", "PickMovie_Make_Movie", Tone.Gold))))
        .Also(frame => dialog.closeButton = frame.Close);

    static Node Cards() => Ui.Grid(3, 276, 420).Packed(Anchor.TopLeft);

    static Node Shelf(string icon, string titleKey, Node cards, Button whenEmpty) =>
        Ui.Column(Ui.Row(Kit.Icon(icon, 56), Kit.Heading(titleKey, 36), Kit.Divider()), cards, whenEmpty).Pad(0, 8);

    Button EmptyShelf(string person, string textKey, string actionKey, Tone tone)
    {
        var (plus, padlock) = (Kit.Icon("Plus", 52), Kit.Icon("Lock", 52).Hidden());
        var action = Ui.Row(plus, padlock, Kit.Outlined(actionKey, 36).OneLine()).Height(112).Backed($"Kit/Button{tone}");
        studioWays.Add(new StudioWay(action.Node.Get<Image>()!, plus, padlock, tone));
        return Kit.Tile(
            Ui.Group(Kit.Rays(300), Ui.Figure(person, "Talk", 280).At(0, -140)).Sized(260, 360),
            Kit.Column(Kit.Paragraph(textKey, 32), action)).AsButton();
    }

    /// <summary>An empty shelf's way to the studio: its ground, and the plus that a padlock stands in for while the way is shut.</summary>
    public sealed record StudioWay(Image Ground, Image Plus, Image Padlock, Tone Tone);

    /// <summary>The empty shelves' ways to the studio, which show the padlock while the switch to the studio is locked.</summary>
    public readonly List<StudioWay> studioWays = [];

    void ShowStudioWays(bool isOpen)
    {
        foreach (var way in studioWays)
        {
            way.Ground.Picture = Art.Get($"Kit/Button{(isOpen ? way.Tone : Tone.Grey)}");
            way.Plus.Node.Active = isOpen;
            way.Padlock.Node.Active = !isOpen;
        }
    }
}
