using ReruLumora.Workbench.Checks;

namespace ReruLumora.Game.Tests.Content;

/// <summary>The content check on a copy of the content with one fault written into it.</summary>
public sealed class ContentCheckTests : IDisposable
{
    readonly ContentCopy content = new();

    public static TheoryData<string, string, string, string, string> Faults => new()
    {
        // A table that breaks what the code needs: a limit of 0 would replace the collaboration every second.
        { "tables/Data/Collaborations.csv", "2,1002,5,1,41,0;0,3,1,2400", "2,1002,5,1,41,0;0,3,1,0", "CollaborationsCanBeDrawnAndPaid", "Collaboration 2 has no mission with a limit" },
        { "tables/Data/ScriptBuilder.csv", "1,1,10,240,1,1,10_16", "1,1,10,240,1,1,16_10", "ScriptsDrawWhatTheirColumnsSay", "The 1-star scripts of world 1 have a requirement that is no range" },
        { "tables/Data/CinemaLogic.csv", "1..2,0,2,0,100,", "1..2,0,2,0,150,", "HousesFindALogicForEveryMovie", "for 2 stars or classic 0" },
        // Late ticket levels whose payback holds flat, so that income compounds without end, and ones that grow dear so fast
        // that the ladder becomes a wall; the snacks are held to the same.
        { "tables/Data/BoxOfficeUpgrade.csv", "*1.025^max(level-_late;0)", "*1.05^max(level-_late;0)", "LateLaddersKeepPaying", "Box office 1's ticket pays back 1.00 times slower at levels 136 to 160 than at 111 to 135" },
        { "tables/Data/BoxOfficeUpgrade.csv", "*1.05^max(level-_late;0)", "*1.1^max(level-_late;0)", "LateLaddersKeepPaying", "Box office 1's ticket pays back 5.85 times slower at levels 136 to 160 than at 111 to 135" },
        { "tables/Data/LobbyUpgrade.csv", "*1.025^max(level-_late;0)", "*1.05^max(level-_late;0)", "LateLaddersKeepPaying", "Lobby 1's snack pays back 1.00 times slower at levels 136 to 160" },
        // An id that points at nothing.
        { "tables/Data/ItemDailyReward.csv", "2,42,0,43", "2,42,0,99999", "DailyRewardsExist", "Day 2 of the calendar has no reward" },
        { "tables/Data/NewPlayerObjective.csv", "2,60,16,0,10000000,86", "2,60,16,0,10000000,99999", "ObjectivesCanBeMet", "Objective 60 of SecondCity has no reward" },
        // A reward that does nothing: skill points buy nothing outside the skill tree.
        { "tables/Data/NewPlayerObjective.csv", "1,3,29,1;0,3,1", "1,3,29,1;0,3,32", "NothingGivenDoesNothing", "Objective 3 of world 1 gives item 32, which does nothing" },
        // A picture that a catalogue names, one whose path is built from a row, and one that a template builds.
        { "art/ui/goods.recipes.csv", "item_gacha_ticket_{01..03}", "item_gacha_tickets_{01..03}", "CataloguePicturesExist", "no picture Reru Lumora UI/Common/Currency/item_gacha_ticket_01" },
        { "art/ui/skills.recipes.csv", "cinema_upgrade_{01..04}", "cinema_upgrades_{01..04}", "UpgradesHaveIcons", "There is no picture Reru Lumora UI/Cinema/House Upgrade/cinema_upgrade_01" },
        { "art/Company/office.recipes.csv", "Office/Partner/{1..6}", "Office/Partners/{1..6}", "TemplatesFindWhatTheyName", "Missing picture: Office/Partner/1" },
        // A figure animation and a sound that do not resolve.
        { "figures/rig/animations.csv", "Sit_Cheer,back", "Sit_Cheering,back", "FiguresHaveTheirAnimations", "has no animation Sit_Cheer" },
        { "audio/audios/KVQ_Sound/Reru/LevelUp.score", "", "", "CatalogueSoundsExist", "no sound audios/KVQ_Sound/Reru/LevelUp" },
        // A text missing in one language, placeholders that differ, and a character that no font draws.
        { "text/cinema.csv", "House_Text,House,影廳,影厅", "House_Text,House,,影厅", "TextsAreTranslated", "House_Text is missing in zh-TW" },
        { "text/lobby.csv", "{0} 号售票窗口", "号售票窗口", "TextsAreTranslated", "Lobby_Cashier has other placeholders in zh-CN" },
        { "text/cinema.csv", "House_Text,House,", "House_Text,House \u16A0,", "EveryCharacterHasAGlyph", "House_Text in en has no glyph for U+16A0" },
        // An objective of a kind that nothing in play advances: no walker carries a tip to tap.
        { "tables/Data/NewPlayerObjective.csv", "2,60,16,0,10000000,86", "2,60,31,0,3,86", "ObjectivesCanBeMet", "Objective 60 of SecondCity is of the kind Audience_Tap" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_check_finds_each_kind_of_fault_and_nothing_before_it(string file, string sound, string faulty, string check, string expected)
    {
        Assert.Empty(CheckCommand.Faults(new ContentSet(content.Folder), check));

        var path = content.PathOf(file);
        if (sound.Length == 0)
            File.Delete(path);
        else
        {
            var text = File.ReadAllText(path);
            Assert.Contains(sound, text);
            File.WriteAllText(path, text.Replace(sound, faulty, StringComparison.Ordinal));
        }

        Assert.Contains(CheckCommand.Faults(new ContentSet(content.Folder), check), fault => fault.Contains(expected, StringComparison.Ordinal));
    }

    public void Dispose() => content.Dispose();
}
