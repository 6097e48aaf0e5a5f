/*
 * Checks the popstar service after the main scene has built it. The first check walks the popstars
 * and compares each with its level rows, texts and art. The second loads the pools of one world
 * after another into the same service and tests them with a shared local iterator, so each world's
 * faults must be read before the next world is set up.
 */
namespace ReruLumora.Workbench.Checks;

/// <summary>Checks the popstars, their levels and their pools against each other and against the art and texts.</summary>
static class StudioChecks
{
    [Check]
    static IEnumerable<string> PopstarsAreComplete(TestGame game)
    {
        var service = game.EnterMainScene().Controller.PopstarController;
        foreach (var popstar in service.popstarDatas)
        {
            var levels = service.LevelsOf(popstar.popstarId);
            if (!levels.Select(row => row.level).SequenceEqual(Enumerable.Range(1, service.popstarMaxLv)))
                yield return $"{popstar.name} needs the levels 1 to {service.popstarMaxLv}, in order and with its id written out";
            // The main genre is appended to the sub genres, and a single level at 0 or below is
            // enough to report the popstar.
            if (popstar.PossibleSubGenres.Append(popstar.Type).Any(genre => levels.Exists(row => row.ValueIn(genre) <= 0)))
                yield return $"{popstar.name} lacks a value in a genre that it can play";
            if (!Texts.Has(popstar.name))
                yield return $"{popstar.name} is no text";
            if (Enum.GetValues<PopstarSprite>().Any(kind => service.GetPopstarSprite(kind, popstar.sprite) is null)
                || service.GetPopstarSkeletonDataByID(popstar.popstarId) is null)
                yield return $"{popstar.name} lacks a picture or a figure";
        }
    }

    [Check]
    static IEnumerable<string> PoolsCanBeDrawn(TestGame game)
    {
        var service = game.EnterMainScene().Controller.PopstarController;
        foreach (var world in Enum.GetValues<Worlds>().Where(world => world != Worlds.None))
        {
            // Both calls change the service's lists, so they come before the chances and pools are
            // read. The loop below drains the lazy Faults before the next world replaces them.
            service.SetupGachaPoolByWorld(world);
            service.LoadFromCsv();
            var (large, small, ticket) = service.gachaPoolPercent;
            foreach (var fault in Faults(large, service.superCashGachaPoolPercent)
                .Concat(Faults(small, service.freeGachaPoolPercent)).Concat(Faults(ticket, service.ticketGachaPoolPercent)))
                yield return $"A pool of {world}: {fault}";
        }

        IEnumerable<string> Faults(List<int> chances, List<WeightByRare> pool)
        {
            // The chances are running totals, so the last must be 100; an empty list fails too.
            if (chances is not [.., 100])
                yield return "the chances do not add up to 100";
            foreach (var (index, group) in pool.Index())
            {
                // A group's own chance is its total less the one before, and an index outside the
                // list counts as 0. With 0, 60, 100 the first group can't be drawn and needs no
                // row, while the second, at 60, does.
                if (chances.ElementAtOrDefault(index) > chances.ElementAtOrDefault(index - 1) && group.PopstarGachaInfoList is not [{ Weight: > 1 }, ..])
                    yield return $"group {group.Rare} needs a first row with a weight of 2 or more";
                // An unknown popstar gives null, which differs from any rating and is reported as
                // well.
                foreach (var row in group.PopstarGachaInfoList.Where(row => service.GetPopstarDataById(row.PopstarId)?.RarityId != group.Rare))
                    yield return $"{row.PopstarId} is no popstar with {group.Rare} stars";
            }
        }
    }
}
