namespace ReruLumora.Game.Core.Saving;

// The levels of the lobby's, the box offices', the operation room's and the company rooms' upgrades.
public static partial class SaveRecords
{
    sealed partial class Walker
    {
        /// <summary>Each lobby and box-office upgrade is a row of its table at one of its levels; a box office is counted
        /// once in a world, as the effects and the objectives add up every record.</summary>
        void LobbyLevels(SavegameData save)
        {
            foreach (var (index, record) in save.lobbySkillRecord.Index())
            {
                var world = record.worldIndex;
                Levels(record.dict_owned_skill, data.lobbyUpgrade.dataList.Where(row => row.lobbyid == world),
                    $"$.{nameof(SavegameData.lobbySkillRecord)}[{index}].{nameof(LobbySkillRecord.dict_owned_skill)}");
            }

            var offices = new HashSet<(int World, int Office)>();
            for (var index = 0; index < save.boxOfficeSkillRecord.Count; index++)
            {
                var record = save.boxOfficeSkillRecord[index];
                var path = $"$.{nameof(SavegameData.boxOfficeSkillRecord)}[{index}]";
                if (!offices.Add((record.worldIndex, record.boxOfficeID)))
                {
                    if (Found($"{path}.{nameof(BoxOfficeSkillRecord.boxOfficeID)} holds {Number(record.boxOfficeID)}, which another record of its world has"))
                        save.boxOfficeSkillRecord.RemoveAt(index--);
                    continue;
                }

                var office = record.boxOfficeID;
                Levels(record.dict_owned_skill, data.BOUpgrade.dataList.Where(row => row.boxofficeid == office), $"{path}.{nameof(BoxOfficeSkillRecord.dict_owned_skill)}");
            }
        }

        /// <summary>Each world's studio skills are rows of the skill table at one of their levels.</summary>
        void StudioSkillLevels(SavegameData save)
        {
            var rows = data.CompanySkill.dataList.ToLookup(row => row.skillid, row => row.level);
            foreach (var (world, record) in save.simulationSkillRecord)
            {
                Levels(record.dict_sim_skill_data, rows, $"$.{nameof(SavegameData.simulationSkillRecord)}.{Number(world)}.{nameof(SimulationSkillRecord.dict_sim_skill_data)}");
            }
        }

        /// <summary>A genre developed past the table's top star would let the writing room draw scripts of every star.</summary>
        void GenreLevels(SavegameData save)
        {
            foreach (var (world, levels) in save.worldScriptDevelopLevelDic)
            {
                var top = data.ScriptData.dataList.Where(row => row.world == world).ToLookup(row => (SimulationEnum.MovieType)row.typeid, row => row.rarityid);
                foreach (var (genre, level) in levels.ToList())
                {
                    if (top.Contains(genre) && level > top[genre].Max()
                        && Found($"$.{nameof(SavegameData.worldScriptDevelopLevelDic)}.{Number(world)}.{genre} holds {Number(level)}"))
                    {
                        levels[genre] = top[genre].Max();
                    }
                }
            }
        }

        void Levels(Dictionary<int, int> levels, IEnumerable<UpgradeLevel> rows, string path) =>
            Levels(levels, rows.ToLookup(row => row.upgradeid, row => row.level), path);

        /// <summary>An upgrade that its table lacks would be listed as a blank panel, and one past its last level shows that
        /// level and gives nothing: the one is dropped and the other set to its last level.</summary>
        void Levels(Dictionary<int, int> levels, ILookup<int, int> table, string path)
        {
            foreach (var (id, level) in levels.ToList())
            {
                if (!table.Contains(id))
                {
                    if (Found($"{path}.{Number(id)} names no upgrade of its table"))
                        levels.Remove(id);
                }
                else if (level > table[id].Max() && Found($"{path}.{Number(id)} holds {Number(level)}"))
                {
                    levels[id] = table[id].Max();
                }
            }
        }

        /// <summary>A room's skill is a row of the table, learned once: every learned record adds its levels' effects.</summary>
        void CompanySkills(List<CompanySkillRecord> records, string path)
        {
            var skills = new HashSet<int>();
            for (var index = 0; index < records.Count; index++)
            {
                var record = records[index];
                var at = $"{path}[{index}].{nameof(CompanySkillRecord.SkillID)}";
                var levels = data.CompanySkill.dataList.Where(row => row.skillid == record.SkillID).ToList();
                if (levels.Count == 0)
                {
                    if (Found($"{at} holds {Number(record.SkillID)}, which names no skill"))
                        records.RemoveAt(index--);
                    continue;
                }

                if (!skills.Add(record.SkillID))
                {
                    if (Found($"{at} holds {Number(record.SkillID)}, which another record has"))
                        records.RemoveAt(index--);
                    continue;
                }

                var last = levels.MaxBy(row => row.level)!;
                if (record.Level > last.level && Found($"{path}[{index}].{nameof(CompanySkillRecord.Level)} holds {Number(record.Level)}"))
                    (record.Level, record.EffectID, record.BuffValue, record.ParamY) = (last.level, last.effectid, last.buffvalue, last.param);
            }
        }
    }
}
