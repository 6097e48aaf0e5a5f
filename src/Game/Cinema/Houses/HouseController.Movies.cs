/*
 * Creates finished movies that were never filmed, for the shop, for items and for callers that
 * name grade, stars and genre. Each way builds its model in NewMovie and hands it to Give, which
 * adds it to the finished movies and refreshes the houses' red points. The shop offers one row at
 * a time, named by Save.currentBuyMovieSequence, and a purchase moves that number on.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Cinema.Houses;

// Movies that are bought or given instead of filmed.
public sealed partial class HouseController
{
    /// <summary>The script-builder row that gives every item's movie its income and length.</summary>
    const int ItemMovieRarity = 0;

    /// <summary>
    /// The sale is over as soon as no row carries the current number, so a gap in the sequence
    /// would end it too.
    /// </summary>
    public bool HasMovieForSale => GetBuyMovieSequenceData(Save.currentBuyMovieSequence) is not null;

    public BuyMovieSequenceData? GetBuyMovieSequenceData(int sequence) => Data.buyMovieSequences.Find(row => row.sequence == sequence);

    /// <summary>
    /// The item has to exist, because First throws when no row matches.
    /// </summary>
    public ScriptModel GetBuyMovieScriptModel(int itemId)
    {
        var item = Data.item.dataList.First(row => row.itemid == itemId);
        return NewMovie((MovieRate)item.movierank, item.moviestar, (MovieType)item.moviegenre, ItemMovieRarity);
    }

    /// <summary>
    /// The stars also choose the script-builder row, so income and length grow or shrink with them;
    /// an item's movie takes those from row 0 whatever its stars.
    /// </summary>
    public ScriptModel GetCustomMovieScriptModel(MovieRate movieGrade, int movieStar, MovieType movieType) =>
        NewMovie(movieGrade, movieStar, movieType, movieStar);

    public void BuyMovie(int sequence)
    {
        // The row is looked up before Pay runs, so an unknown sequence costs nothing.
        if (GetBuyMovieSequenceData(sequence) is not { } row || !Pay(row.cost))
            return;
        // Moved on before the button is refreshed, since the refresh asks whether the row now due
        // exists.
        Save.currentBuyMovieSequence++;
        GiveMovieByItemId(row.itemid, showEffect: true);
        RefreshBuyMovieButton();
        Goals.ReviewAll();
        OtherCinemaBuildingController.Instance.otherCinemaBuilding.CheckAllSimpleHouseRedPoint();
    }

    public void GiveMovieByItemId(int itemId, bool showEffect = true) => Give(GetBuyMovieScriptModel(itemId), showEffect);

    public void GiveCustomMovie(MovieRate movieGrade, int movieStar, MovieType movieType) =>
        Give(GetCustomMovieScriptModel(movieGrade, movieStar, movieType), showEffect: true);

    void RefreshBuyMovieButton()
    {
        if (!HasMovieForSale)
            SimulationStaticUIController.Instance.RetireBuyMovie();
    }

    static ScriptModel NewMovie(MovieRate grade, int stars, MovieType genre, int builderRarity)
    {
        var scripts = ScriptStorageController.Instance;
        // A genre without a script row still gets a name, such as Title_Comedy.
        var name = scripts.scriptList.dataList.Find(row => row.typeid == (int)genre)?.scriptname ?? $"Title_{genre}";
        // A row must exist for this rarity; without one, reading its income below would throw.
        var builder = scripts.FindScriptBuilder(builderRarity)!;
        return new ScriptModel
        {
            isBuyMovie = true,
            movieGrade = grade,
            rarityId = stars,
            topicA = [genre],
            i2Name = name,
            scriptName = name,
            baseIncomeMin = builder.baseincomemin,
            baseIncomeMax = builder.baseincomemax,
            baseFilmingTime = builder.basefilmingtime,
            baseReleaseTime = builder.basereleasetime,
        };
    }

    void Give(ScriptModel movie, bool showEffect)
    {
        // Added before the red points are checked, so that a check of the finished movies can
        // already find it.
        Save.finishFilmingMovieList.Add(movie);
        if (showEffect)
            ReceiveItemController.Instance.ShowAddMovieEffect(movie, null);
        cinemaBuilding.CheckAllHouseRedPoint();
    }
}
