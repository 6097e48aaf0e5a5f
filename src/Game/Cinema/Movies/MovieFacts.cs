namespace ReruLumora.Game.Cinema.Movies;

/// <summary>What the cinemas ask about a movie.</summary>
public static class MovieFacts
{
    extension(ScriptModel movie)
    {
        public bool HasId => (movie.isClassic ? movie.classicScriptID : movie.scriptId) != 0;

        /// <summary>True for the placeholder in a house without a movie. A bought movie has no id until a house takes it.</summary>
        public bool IsEmpty => !movie.HasId && !movie.isBuyMovie;

        public SimulationEnum.MovieType Genre => movie.topicA.FirstOrDefault();

        public string Title => Texts.Find(movie.scriptName ?? "") ?? movie.i2Name ?? "";

        public Picture? Poster => MilestoneSystemController.Instance.GetPosterIcon($"{movie.classicScriptID}", PosterState.Advance);

        public Picture? FramedGenreIcon => Davinci.GetSprite(DATA_IMAGE.movieTypeIconWithFrame[(int)movie.Genre]);

        public Picture? GenreIcon => Davinci.GetSprite(DATA_IMAGE.TrendIcon[(int)movie.Genre]);

        public Picture? GradeIcon => Davinci.GetSprite(DATA_IMAGE.MovieRate[(int)movie.movieGrade]);

        public Picture? StarsIcon => Davinci.GetSprite($"Reru Lumora UI/Common/Popstar/star_{movie.rarityId:00}");

        public float DrawBaseIncome() => Dice.Range((float)movie.baseIncomeMin, (float)movie.baseIncomeMax);
    }

    extension(CinemaLogicData row)
    {
        public bool Describes(ScriptModel movie) => movie.isClassic ? row.scriptid == movie.classicScriptID : row.scriptstar == movie.rarityId;

        /// <summary>The popularity left after some showings; every call draws its random factor anew.</summary>
        public float DrawUpsurge(int showings) =>
            Math.Max((row.maxupsurge - showings * row.decreaseupsurgepermovie) * Dice.Range(row.randommin, row.randommax), row.minupsurge);
    }
}
