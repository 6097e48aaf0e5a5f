/*
 * Compares the writing room's tables with the genres, worlds and picture formats that the game
 * code asks for. Both checks enter the main scene first and then read the tables and the
 * controller or manager instances. They are iterators that yield one message per fault, so a run
 * that yields nothing has passed.
 */
namespace ReruLumora.Workbench.Checks;

/// <summary>Checks that the script and poster tables give the writing room all that it draws from.</summary>
static class ScriptsChecks
{
    [Check]
    static IEnumerable<string> EveryGenreAndRatingCanBeWritten(TestGame game)
    {
        game.EnterMainScene();
        var titles = Tables.Load<ScriptListData>("Data/ScriptList");
        // The search starts from the genres, so it finds a genre without titles; the next loop
        // starts from the titles and finds names without a text.
        foreach (var genre in ScriptDraws.WritableGenres.Where(genre => !titles.Exists(title => title.typeid == (int)genre)))
            yield return $"{genre} has no title";
        foreach (var title in titles.Where(title => !Texts.Has(title.scriptname)))
            yield return $"{title.scriptname} is no text";

        var builders = Tables.Load<ScriptBuilderData>("Data/ScriptBuilder");
        foreach (var (world, steps) in ScriptDevelopController.Instance.worldScriptDevelopList)
        {
            // The comparison follows table order, so a swapped, missing or doubled rating fails:
            // 1, 2, 4, 3, 5, 6 is reported.
            if (!builders.Where(row => row.world == world).Select(row => row.rarityid).SequenceEqual([1, 2, 3, 4, 5, 6]))
                yield return $"world {world} must list the ratings 1 to 6 in order";
            foreach (var genre in ScriptDraws.WritableGenres.Where(genre => steps.Count(step => step.scriptType == genre) != ScriptDevelopController.MaxLevel))
                yield return $"{genre} lacks a development level in world {world}";
        }
    }

    [Check]
    static IEnumerable<string> EveryClassicHasItsPoster(TestGame game)
    {
        game.EnterMainScene();
        string[] formats =
        [
            DATA_IMAGE.POSTER_ICON_NONE, DATA_IMAGE.POSTER_ICON_BASIC, DATA_IMAGE.POSTER_ICON_ADVANCE, DATA_IMAGE.POSTER_ICON_PROFESSIONAL,
            DATA_IMAGE.POSTER_MATERIAL_BASIC, DATA_IMAGE.POSTER_MATERIAL_ADVANCE, DATA_IMAGE.POSTER_MATERIAL_PROFESSIONAL,
            DATA_IMAGE.POSTER_ITEM_BASIC, DATA_IMAGE.POSTER_ITEM_ADVANCE, DATA_IMAGE.POSTER_ITEM_PROFESSIONAL,
        ];
        foreach (var classic in DataManager.Instance.ClassicScriptPool)
        {
            var poster = DataManager.Instance.PosterDetailsList.Find(poster => poster.PosterID == classic.posterid);
            // A missing poster makes the left side null, which also differs from true, so it is
            // reported here and not dereferenced.
            if (classic.posterid != $"{classic.scriptid}" || poster?.PosterLevelList.Select(tier => tier.Level).SequenceEqual([1, 2, 3]) != true)
                yield return $"classic {classic.scriptid} needs a poster of its own id with the tiers 1 to 3 in order";
            foreach (var path in formats.Select(format => string.Format(format, classic.scriptid)).Where(path => Art.Find(path) is null))
                yield return $"no picture {path}";
        }
    }
}
