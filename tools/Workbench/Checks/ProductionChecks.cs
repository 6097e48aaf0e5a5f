/*
 * Checks film grades, script sizes and script pictures against what the studio panels can hold.
 * The limits are read from the game's own constants and from the views of the main scene, so the
 * checks follow a change of layout. Scripts from three differently shaped tables are first brought
 * into one form and then tested by a single query. Each check enters the scene or makes the engine
 * current by itself and needs no other check to run before it.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Checks;

/// <summary>Checks that the grades rise, and that the studios' panels can show every script of the tables.</summary>
static class ProductionChecks
{
    /// <summary>
    /// Sorts by rank first, so table order does not matter. Ranks must match the grades from 0
    /// without gaps or repeats, and only then are the criteria compared pair by pair: 0, 10, 10
    /// fails because the last step does not rise.
    /// </summary>
    [Check]
    static IEnumerable<string> GradesRise(TestGame game)
    {
        game.EnterMainScene();
        var ranks = DataManager.Instance.movieRanks.OrderBy(row => row.rank).ToList();
        if (!ranks.Select(row => row.rank).SequenceEqual(Enumerable.Range(0, FilmingGradeBar.Grades.Count)))
            yield return "MovieRank needs one row for each rank from 0 to 6";
        else if (ranks[0].criteria != 0 || ranks.Zip(ranks.Skip(1)).Any(pair => pair.First.criteria >= pair.Second.criteria))
            yield return "The criteria of MovieRank must start at 0 and rise strictly";
    }

    [Check]
    static IEnumerable<string> ScriptsFitThePanels(TestGame game)
    {
        var studios = game.EnterMainScene().Studios;
        // The number of badge images on the first popstar view sets the limit, so the main scene
        // must be entered before this is read.
        var badges = game.Casting.vo_PopstarList[0].sReq_ImageList.Count;
        (string Name, int Roles, int Genres, int Badges, int Seconds)[] scripts =
        [
            .. studios.scriptBuilderData.dataList.Select(row =>
                ($"{row.rarityid} stars in world {row.world}", row.popstarrequiremax, row.totaltypemax, row.specialrequirementnumber, row.basefilmingtime)),
            .. Tables.Load<ClassicScriptBuilderData>("Data/ClassicScriptBuilder").Select(row =>
                (row.scriptname, row.popstarrequiremax, row.totaltypemax, row.specialrequirementnumber, row.basefilmingtime)),
            .. Tables.Load<ItemScriptData>("Data/ItemScript").Select(row =>
                (row.scriptname, row.popstarleading + row.popstaroptional, row.subtypegenre.Split(';').Length + 1, 0, row.basefilmingtime)),
        ];
        // Roles, genres and badges may equal their limits, but the filming time must stay below a
        // full day. For item scripts the genre count is the listed subtypes plus one, so 'a;b'
        // counts as 3, and the roles are leading plus optional.
        return from script in scripts
               where script.Roles > StudioKit.LargestCast || script.Genres > RequirementVewObject.MostRows || script.Badges > badges || script.Seconds >= TimeSpan.SecondsPerDay
               select $"{script.Name} has more roles, genres, badges or hours than the casting panel shows";
    }

    /// <summary>
    /// Leaves out the first movie type in the enum. The banner's file name comes from a localised
    /// text, so each language is looked up separately.
    /// </summary>
    [Check]
    static IEnumerable<string> PicturesExist(TestGame game)
    {
        game.Engine.MakeCurrent();
        string[] paths =
        [
            .. Enum.GetValues<MovieType>().Skip(1).Select(StudioKit.ScriptPicture),
            .. Enum.GetValues<Language>().Select(language => $"Reru Lumora UI/Simulation/Common/{game.Engine.Content.Texts.Find("Gacha_Banner_I2_Name", language)}"),
        ];
        return paths.Where(path => Art.Find(path) is null).Select(path => $"There is no picture {path}");
    }
}
