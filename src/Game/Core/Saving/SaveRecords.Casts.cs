namespace ReruLumora.Game.Core.Saving;

// The casts of the scripts: in the studios, waiting for the cinemas, showing in them, and on the shelves.
public static partial class SaveRecords
{
    sealed partial class Walker
    {
        /// <summary>Each of a cast is a celebrity of the table, for its portrait is drawn from its row. One sold since the
        /// film was made is sound: the cast keeps a copy, and the studio casts only the ones still owned.</summary>
        void Casts(SavegameData save)
        {
            foreach (var (world, houses) in save.allHouses)
            {
                foreach (var (index, house) in houses.Index())
                    Cast(house.scriptModel, $"$.{nameof(SavegameData.allHouses)}.{world}[{index}].{nameof(HouseModel.scriptModel)}");
            }

            Casts(save.finishFilmingMovieList, $"$.{nameof(SavegameData.finishFilmingMovieList)}");
            Casts(save.ScriptModelList, $"$.{nameof(SavegameData.ScriptModelList)}");
            Casts(save.pendingScript, $"$.{nameof(SavegameData.pendingScript)}");
            foreach (var (world, scripts) in save.allSavedScript)
                Casts(scripts, $"$.{nameof(SavegameData.allSavedScript)}.{Number(world)}");
            foreach (var (world, text) in save.scriptListWorldSaveData.ToList())
            {
                if (SaveReader.ReadSlots(text) is not { } slots)
                    continue;
                var before = found.Count;
                Casts(slots, $"$.{nameof(SavegameData.scriptListWorldSaveData)}.{Number(world)}.Items");
                if (repair && found.Count > before)
                    save.scriptListWorldSaveData[world] = JsonHelper.ToJson(slots.ToArray());
            }
        }

        void Casts(List<ScriptModel> scripts, string path)
        {
            foreach (var (index, script) in scripts.Index())
                Cast(script, $"{path}[{index}]");
        }

        void Cast(ScriptModel? script, string path)
        {
            var cast = script?.filmByPopstarMiniDataList ?? [];
            for (var index = 0; index < cast.Count; index++)
            {
                if (!KnownPopstars.Contains(cast[index].popstarId)
                    && Found($"{path}.{nameof(ScriptModel.filmByPopstarMiniDataList)}[{index}].popstarId holds {Number(cast[index].popstarId)}, which names no celebrity"))
                {
                    cast.RemoveAt(index--);
                }
            }
        }
    }
}
