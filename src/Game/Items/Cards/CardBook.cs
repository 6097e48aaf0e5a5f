namespace ReruLumora.Game.Items.Cards;

/// <summary>Joins a card's row, its saved record and its level rows; an unknown or unowned card answers null.</summary>
public static class CardBook
{
    static DataManager Data => DataManager.Instance;

    /// <summary>The records of the current world's cards, then of those that all worlds share.</summary>
    public static IEnumerable<CollectibleSavegame> All =>
        Data.SavegameData.LimitedCollectibleSavegames.Values.Concat(Data.SavegameData.UnlimitedCollectibleSavegames.Values);

    public static IEnumerable<CollectibleSavegame> Owned(ManagerArea area) =>
        All.Where(card => card.Level > 0 && Data.CollectiblesDictionary.GetValueOrDefault(card.CollectibleId)?.Area == area);

    public static bool IsIdleCard(int id) => id < (int)SimulationEnum.CollectibleIDType.simulationCollectible;

    public static CollectiblesEntity.Param Row(int id) => Data.CollectiblesDictionary[id];

    public static CollectibleSavegame? Saved(int id) =>
        Data.CollectiblesDictionary.ContainsKey(id) ? Data.GetSuitableCollectibleSave(id).GetValueOrDefault(id) : null;

    public static int Level(int id) => Saved(id)?.Level ?? 0;

    public static CollectibleProductionFactorsEntity.Param? IdleRow(int id, int level) =>
        Data.CollectibleLevelsDictionary.GetValueOrDefault(id)?.GetValueOrDefault(level);

    public static CollectibleSimulationProductData? SkillRow(int id, int level) =>
        level < 1 ? null : Data.CollectibleSimulationLevelsDictionary.GetValueOrDefault(id)?.GetValueOrDefault(level);

    /// <summary>The row of the level that the player's card has.</summary>
    public static CollectibleSimulationProductData? SkillRow(int id) => SkillRow(id, Level(id));

    /// <summary>The parts that it takes to reach a level from the one below; null beyond the card's top.</summary>
    public static int? PartsRequired(int id, int level) =>
        level > Row(id).MaxLevel ? null : IsIdleCard(id) ? IdleRow(id, level)?.PartsRequired : SkillRow(id, level)?.partsrequired;

    /// <summary>The strength of the card's effect at the player's level.</summary>
    public static double? Factor(int id) => IsIdleCard(id) ? IdleRow(id, Level(id))?.ProductionFactor : (double?)(decimal?)SkillRow(id)?.buffvalue;

    /// <summary>The strength with its unit, as a tile shows it.</summary>
    public static string ShortFactor(int id) => Factor(id) is not { } value ? "" : (E_ManagerEffectID?)SkillRow(id)?.managereffectid switch
    {
        null => $"{NumberFormatter.MinifyIncomeFactor(value * 100)}%",
        0 or E_ManagerEffectID.shadow_audience => $"+{NumberFormatter.MinifyIncomeFactor(value)}",
        E_ManagerEffectID.auto_collect_tips or E_ManagerEffectID.movie_on_threater_reduction => $"{NumberFormatter.MinifyIncomeFactor(value)}s",
        _ => $"{NumberFormatter.MinifyIncomeFactor(value)}%",
    };

    /// <summary>The figure of the card's person; the drones have none.</summary>
    public static SkeletonData? Person(int id) => Row(id) switch
    {
        { CollectibleType: >= (int)ManagerArea.SuperManager } card => Data.GetManagerSkin(card.CollectibleType, card.RarityID, card.SkinNumber),
        { CollectibleType: (int)ManagerArea.Drone } => null,
        _ => Skeletons.Get(Data.GetCollectibleCardSpinePath(id)),
    };

    /// <summary>The way to the next level, as the fill and the caption of a bar.</summary>
    public static (float Share, string Text) Progress(int id) =>
        Saved(id) is { } card && PartsRequired(id, card.Level + 1) is { } required
            ? ((float)card.Parts / required, $"{card.Parts} / {required}")
            : (1, Texts.Get("MAX_LEVEL_SHORT") ?? "");

    extension(CollectiblesEntity.Param card)
    {
        public ManagerArea Area => (ManagerArea)card.CollectibleType;

        /// <summary>What the card does at the player's level; empty while it is not owned.</summary>
        public string GetCollectibleFirstSkillDesc()
        {
            var id = card.CollectibleID;
            if (IsIdleCard(id))
                return Factor(id) is { } factor ? $"{Texts.Get($"I2_IDLE_COLLECTIBLE_SKLL_{card.CollectibleType}")}{Plain(factor * 100)}%" : "";
            if (SkillRow(id) is not { } row)
                return "";

            var (table, effect) = row.effectid != 0 ? (IDType.Effect_ID, row.effectid) : (IDType.Manager_Effect_ID, row.managereffectid);
            return SimulationController.Instance.GetSkillEffectDescByID(table, effect, row.param, row.buffvalue, row.effecttime, id);
        }

        public string GetFirstEffectFactor() => Factor(card.CollectibleID) is { } factor ? Plain(factor) : "";
    }

    static string Plain(double number) => NumberFormatter.ToInvariantCultureString(number);
}
