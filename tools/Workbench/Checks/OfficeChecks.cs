/*
 * Checks the tables of CEO events, questions, messenger lines and collaborations for text keys,
 * item ids and formats that play could not use. Unknown does the shared work: it takes an owner's
 * name, its keys and its items, and yields a line for each that is not found. The checks add the
 * rules of their own table, such as the number of texts or the valid months. Cells that hold
 * several values are split at semicolons.
 */
namespace ReruLumora.Workbench.Checks;

/// <summary>What the boss room, the messenger and the collaborations take for granted in their tables.</summary>
static class OfficeChecks
{
    static DataManager Data => DataManager.Instance;

    /// <summary>
    /// A newspaper must have four texts and each other known type two. An undefined type gets the
    /// same line as a wrong count, and unknown texts or rewards are reported besides.
    /// </summary>
    [Check]
    static IEnumerable<string> PaperworkIsComplete(TestGame game) =>
        Data.ceoDatas.dataList.SelectMany(row =>
            Unknown($"CEO event {row.id}", [.. row.content.Split(';'), row.secretaryrespond], [row.reward]).Concat(
                Enum.IsDefined((CEOEventType)row.type) && row.content.Split(';').Length == (row.type == (int)CEOEventType.Newspaper ? 4 : 2)
                    ? []
                    : [$"CEO event {row.id} does not have the texts of its type"]));

    /// <summary>
    /// Rewards and months are text cells read through Number. A season of '1;13;x' yields two
    /// faults, one for 13 and one for x, which reads as -1.
    /// </summary>
    [Check]
    static IEnumerable<string> QuestionsAreComplete(TestGame game) =>
        Tables.Load<QAEventsData>("Data/QAEvents").SelectMany(row =>
            Unknown($"Question {row.id}", [row.name, row.desc, row.a1_i2, row.a2_i2, row.a3_i2, row.a1_result, row.a2_result, row.a3_result],
                [Number(row.a1reward), Number(row.a2reward), Number(row.a3reward)])
            .Concat(row.activeseason.Split(';').Where(month => Number(month) is < 1 or > 12).Select(month => $"Question {row.id} names the month '{month}'")));

    [Check]
    static IEnumerable<string> ConversationsCanBePlayed(TestGame game)
    {
        IEnumerable<SecretaryLinesData>[] tables = [Data.greetingDatas.dataList, Data.respondDatas.dataList, Data.hintsDatas.dataList, Data.endDatas.dataList];
        foreach (var entry in tables.SelectMany(table => table).SelectMany(row => row.content.Split(';')))
        {
            // An entry is a speaker's tag and a text key joined by one underscore. A key with an
            // underscore of its own would split into three parts and fail the pattern, even if the
            // text exists.
            if (entry.Split('_') is not [LineEntry.SecretaryTag or LineEntry.BossTag, var key] || !Texts.Has(key))
                yield return $"The messenger cannot show the entry '{entry}'";
        }
        foreach (var row in Data.greetingDatas.dataList.Where(row => LineEntry.Parse(row.content).Tag != LineEntry.SecretaryTag))
            yield return $"Greeting {row.id} does not begin with the secretary";
        foreach (var row in Data.message_eventsData.dataList)
        {
            string[] keys = [row.question, row.answer1, row.answer2, row.answer3, row.result1, row.result2, row.result3];
            foreach (var fault in Unknown($"Message {row.id}", keys, [row.reward1, row.reward2, row.reward3]))
                yield return fault;
            if (keys.Any(LineEntry.IsWellFormed))
                yield return $"Message {row.id} has a key with '_'";
        }
    }

    [Check]
    static IEnumerable<string> CollaborationsCanBeDrawnAndPaid(TestGame game)
    {
        var setups = Data.CollaborationSetupDataList;
        // Each world except None needs a collaboration of at most one star, so that a player at
        // level 1 is offered something.
        foreach (var world in Enum.GetValues<Worlds>().Where(world => world != Worlds.None && !setups.Exists(row => row.world == (int)world && row.star <= 1)))
            yield return $"{world} has no collaboration for level 1";
        // The introductory collaboration is added by its id, so it is checked even when the setup
        // table does not list it.
        foreach (var id in setups.Select(row => row.id).Append(CollaborationController.IntroductoryID).Distinct())
        {
            // The first mission row of an id stands for the whole collaboration, and its script is
            // the one tested as the reward. The limit is in seconds and must lie strictly between
            // 0 and 86,400.
            if (Data.CollaborationsDataList.Find(row => row.id == id) is not { limittime: > 0 and < (int)TimeSpan.SecondsPerDay } first)
                yield return $"Collaboration {id} has no mission with a limit of less than a day";
            else if (!Data.ClassicScriptPool.Exists(script => script.scriptid == first.classicscript)
                || !DATA_IMAGE.composeScriptViewObjectClassicPosterIcon.ContainsKey(first.classicscript)
                || !Texts.Has($"ClassicScript_Desc_ID_{first.classicscript}"))
                yield return $"The reward of collaboration {id} lacks a script, a poster or a description";
        }
    }

    /// <summary>
    /// Gives -1 for a cell that is not a whole number, so that bad cells fall out of the month
    /// range and are looked up as item -1 instead of throwing.
    /// </summary>
    static int Number(string cell) => int.TryParse(cell, out var number) ? number : -1;

    static IEnumerable<string> Unknown(string owner, string[] keys, int[] items) =>
        keys.Where(key => !Texts.Has(key)).Select(key => $"{owner} names the unknown text {key}")
            .Concat(items.Where(item => !Data.ItemDictionary.ContainsKey(item)).Select(item => $"{owner} pays the unknown item {item}"));
}
