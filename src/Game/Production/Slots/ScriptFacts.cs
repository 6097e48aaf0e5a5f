using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Slots;

/// <summary>What the studios ask about a script.</summary>
public static class ScriptFacts
{
    const int MainGenreReward = 2, SubGenreReward = 1;

    extension(ScriptModel script)
    {
        public bool IsCountingDown => script.state is ScriptState.Filming or ScriptState.OnTheater;

        /// <summary>The main genres and then the sub genres.</summary>
        public List<GenreRequirement> Requirements =>
        [
            .. script.topicA.Zip(script.topicaARequirement, (genre, amount) => new GenreRequirement(genre, amount, IsMain: true)),
            .. script.subtopicA.Zip(script.subtopicaARequirement, (genre, amount) => new GenreRequirement(genre, amount, IsMain: false)),
        ];

        /// <summary>The whole seconds that a filming begun now would take.</summary>
        public int FilmingSeconds => (int)(script.baseFilmingTime * (float)RevisedSkillController.Instance.GetSkillValue(OverallEffectID.filming_speed_buff, 1));

        /// <summary>The script experience for seeing its filming to the end.</summary>
        public double Experience => script.Requirements.Sum(need => (double)(need.Amount * (need.IsMain ? MainGenreReward : SubGenreReward)));

        /// <summary>Those of the recorded cast whom the player still owns, as the owned records.</summary>
        public List<MiniPopstarData> OwnedCast =>
            [.. script.filmByPopstarMiniDataList.Select(member => DataManager.Instance.GetOwnedPopstarByBuyOrder(member.buyOrder)).OfType<MiniPopstarData>()];

        /// <summary>Grants skill points in the colour of each of the script's genres.</summary>
        public void GrantSkillPoints()
        {
            foreach (var genre in script.topicA)
                SimulationController.Instance.AddSkillPoint(MainGenreReward, (SimulationSkillPoint)genre);
            foreach (var genre in script.subtopicA)
                SimulationController.Instance.AddSkillPoint(SubGenreReward, (SimulationSkillPoint)genre);
        }
    }
}
