namespace ReruLumora.Game.Cinema.Movies;

public sealed partial class MovieCategoryDialog
{
    [Template("Prefabs/Dialog/MovieCategoryDialog")]
    static Node Template(MovieCategoryDialog dialog) =>
        Kit.Dialog("PickMovie_Title",
            dialog.trendHeader = Kit.Tile(
                dialog.trendIcon = Kit.Picture(null, 92, 112),
                Kit.Lines(
                    dialog.trendText = Kit.Heading(null, 34).Left(),
                    Kit.Bar(Palette.Teal, 42).Also(bar => (dialog.trendProgressBar, dialog.trendTime) = (bar.Fill, bar.Label)))),
            dialog.shelves = Kit.ScrollList(
                Shelf("Crown", "PickMovie_Classics",
                    dialog.classicShelf = Cards(),
                    dialog.classicMovieEmptyObject = Kit.Button("PickMovie_Get_Classic", Tone.Blue, "Plus"))
                    .Also(group => dialog.list_obj_classic_group = [group]),
                Shelf("Reel", "PickMovie_Movies",
                    dialog.movieShelf = Cards(),
                    dialog.movieEmptyObject = Kit.Button("PickMovie_Make_Movie", Tone.Gold, "Plus"))))
        .Also(frame => dialog.closeButton = frame.Close);

    static Node Cards() => Ui.Grid(3, 276, 420).Packed(Anchor.TopLeft);

    static Node Shelf(string icon, string titleKey, Node cards, Button whenEmpty) =>
        Ui.Column(Ui.Row(Kit.Icon(icon, 56), Kit.Heading(titleKey, 36), Kit.Divider()), cards, whenEmpty.Width(620)).Pad(0, 8);
}
