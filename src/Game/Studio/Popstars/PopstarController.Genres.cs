using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Studio.Popstars;

// Making the record of a new popstar, with its drawn sub genres.
public sealed partial class PopstarController
{
    const int StarterSubGenreDraws = 5;
    const int SkillRestedDays = 30;

    /// <summary>A new record with the next purchase number, for the caller to store.</summary>
    public MiniPopstarData GenRandomTypeForPopstar(int popstarId)
    {
        var template = Template(popstarId);
        var buyOrder = Data.mainBuyOrder++;
        return new()
        {
            popstarId = popstarId,
            buyOrder = buyOrder,
            mainType = buyOrder == FirstBuyOrder ? MovieType.Romance : template.Type,
            popstarLv = 1,
            subTypes = DrawSubGenres(template),
            lastSkillActiveTime = GameController.GetCurrentTime().AddDays(-SkillRestedDays).Ticks,
        };
    }

    static List<MovieType> DrawSubGenres(PopstarModel template)
    {
        const int Percent = 100;
        var candidates = template.PossibleSubGenres.ToList();
        var drawn = new List<MovieType>();
        var draws = template.popstarId == StarterId ? StarterSubGenreDraws : template.RarityId - 1;
        for (; draws > 0 && candidates.Count > 0; draws--)
        {
            // Each candidate has an equal whole share of the hundred; a roll beyond the last share draws nothing.
            var place = Dice.Range(1, Percent + 1) / (Percent / candidates.Count);
            if (place >= candidates.Count)
                continue;

            drawn.Add(candidates[place]);
            candidates.RemoveAt(place);
        }

        return drawn;
    }
}
