namespace ReruLumora.Game.Items.Chests;

/// <summary>The names and colours that the chest dialogs share.</summary>
static class ChestLooks
{
    /// <summary>The chests that a player can hold; the others open as soon as a manager is hired.</summary>
    public static ChestType[] Holdable => [ChestType.Normal, ChestType.Rare, ChestType.Epic, ChestType.Legendary];

    public static string NameKey(ChestType type) => DATA_TEXT.COLLECTIBLES.CHEST_NAME_LIST[(int)type];

    public static string PlainName(ChestType type) =>
        Texts.Get(DATA_TEXT.COLLECTIBLES.CHEST_NAME_LIST[Math.Clamp((int)type, 0, DATA_TEXT.COLLECTIBLES.CHEST_NAME_LIST.Length - 1)]) ?? "";

    public static string Ribbon(ChestType type) => DATA_RESOURCES.IMAGE.WORKSHOP_RIBBON_LIST[(int)type];
}
