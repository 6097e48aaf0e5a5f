namespace ReruLumora.Game.Cinema.Movies;

/// <summary>A finished classic, which has a poster of its own.</summary>
public sealed class ClassicMovieObject : MovieObject
{
    protected override void ShowArtwork(ScriptModel movie)
    {
        poster.Picture = movie.Poster;
        typeIcon.Picture = movie.GenreIcon;
        starImage.Picture = movie.StarsIcon;
    }

    [Template]
    static Node Template(ClassicMovieObject entry) => entry.Card().Also(_ => entry.typeIcon.Sized(64).At(-84, 12));
}
