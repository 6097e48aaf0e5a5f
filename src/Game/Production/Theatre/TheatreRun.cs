namespace ReruLumora.Game.Production.Theatre;

/// <summary>The takings of a movie that runs in theatres straight from its studio.</summary>
public static class TheatreRun
{
    public const int Ticks = DATA_RESOURCES.DATA.ON_THREATRE_TOTAL_TICKS;

    extension(ScriptModel movie)
    {
        /// <summary>What some ticks earn now; on trend they earn double and are counted as trend hits.</summary>
        // A hit for each tick, not for each question: the release result takes the hits for the ticks that paid double,
        // and hits counted by every catch-up and display would show a trend bonus that was never paid.
        public double IncomeOf(float ticks)
        {
            if (movie.topicA is not [var genre, ..] || !SeasonSystem.Instance.MatchTrend(genre))
                return movie.incomePerTick * ticks;
            movie.hitTrendNum += (int)ticks;
            return movie.incomePerTick * DATA_RESOURCES.DATA.TREND_MULTIPLIER * ticks;
        }

        public void Pay(float ticks)
        {
            var income = movie.IncomeOf(ticks);
            movie.finalTotalIncome += income;
            SimulationController.Instance.AddSimulationCash(income);
        }

        /// <summary>Pays as many of these ticks as the run has left, and ends it with its last.</summary>
        public void RunTicks(int ticks)
        {
            ticks = Math.Clamp(Ticks - movie.rewardTickPassed, 0, ticks);
            movie.Pay(ticks);
            movie.rewardTickPassed += ticks;
            if (movie.rewardTickPassed >= Ticks)
                movie.state = SimulationEnum.ScriptState.ReleaseFinish;
        }
    }
}
