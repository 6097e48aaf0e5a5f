namespace ReruLumora.Game.Cinema.Movies;

/// <summary>Moves finished movies into houses, and tells the missions about it.</summary>
public static class Releases
{
    /// <summary>Four digits from 0 to 8; never 0, which would make the movie count as empty.</summary>
    public static int RandomScriptIdGenerater()
    {
        const int Digits = 4, DigitLimit = 9;
        var id = 0;
        while (id == 0)
        {
            for (var digit = 0; digit < Digits; digit++)
                id = id * 10 + Dice.Range(0, DigitLimit);
        }
        return id;
    }

    public static void TakeOffTheShelf(ScriptModel movie)
    {
        if (!movie.isClassic)
            movie.scriptId = movie.classicScriptID = RandomScriptIdGenerater();
        DataManager.Instance.SavegameData.finishFilmingMovieList.Remove(movie);
    }

    public static void Announce(ScriptModel movie) => Goals.ReportToAll(ObjectiveName.Release_Movie, movie.rarityId, (int)movie.Genre);
}
