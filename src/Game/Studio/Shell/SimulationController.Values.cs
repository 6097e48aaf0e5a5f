/*
 * Holds lookups that need no state of their own: gems dressed as an item, the worth of movies by
 * genre level, and effect descriptions. They read the shared data tables and the save at each
 * call. Missing levels give 0, and a missing effect gives a fixed placeholder text after an error
 * is logged.
 */
namespace ReruLumora.Game.Studio.Shell;

// Values and descriptions that several studio screens share.
public sealed partial class SimulationController
{
    const int GemItemId = 1;
    const int GenreManagerEffectId = 3;
    const string NoDescription = "I2_NOT_SET";

    /// <summary>Dresses an amount of gems as an item, for views that show items.</summary>
    public ItemsEntity.Param SuperCashToItem(double amount)
    {
        var gems = DataManager.Instance.ItemDictionary[GemItemId];
        return new() { ItemID = gems.ItemID, ItemType = gems.ItemType, SuperCashAmount = amount };
    }

    /// <summary>
    /// A level outside 1 to 5 is worth 0 but still counts in the average that
    /// GetInstantMovieAverageIncome takes. Levels 1 and 2 average (1,440 + 14,400) / 2 = 7,920, so
    /// three movies bring 23,760.
    /// </summary>
    public double GetMovieInstantValue(int level) => level switch
    {
        1 => 1_440,
        2 => 14_400,
        3 => 360_000,
        4 => 9_000_000,
        5 => 216_000_000,
        _ => 0,
    };

    /// <summary>What that many movies are worth at the average genre level of the current world.</summary>
    public double GetInstantMovieAverageIncome(int movieCount) =>
        Save.worldScriptDevelopLevelDic.GetValueOrDefault(WorldManager.Instance.worldIndex) is { Count: > 0 } levels
            ? levels.Values.Average(GetMovieInstantValue) * movieCount
            : 0;

    public string GetSkillEffectDescByID(IDType type, int id, float param, float buffvalue, float effectTime, int cid = 0)
    {
        var data = DataManager.Instance;
        switch (type)
        {
            case IDType.Effect_ID:
                return Describe(data.effectID.dataList.Find(row => row.effectid == id)?.content, "EffectID", param);
            case IDType.Manager_Effect_ID:
                // For this one effect the parameter carries a genre number, so 4 becomes the text
                // "Science"; other manager effects pass "0" as their subject.
                var genre = id == GenreManagerEffectId ? ((SimulationEnum.MovieType)(int)param).ToString() : "0";
                return Describe(data.managerEffects.dataList.Find(row => row.effectid == id)?.content, "ManagerEffectID", genre);
            default:
                OrrinSay.E($"Skill effect ID type: {type} not handled @ SimulationController.GetSkillEffectDescByID!!");
                return NoDescription;
        }

        string Describe(string? key, string table, object subject)
        {
            // The text's placeholders are filled by position: subject, buff value, effect time.
            if (key is not null)
                return Texts.Format(key, subject, buffvalue, effectTime);

            OrrinSay.E($"The effect {id} is not in {table}. Please complete the table.");
            return NoDescription;
        }
    }
}
