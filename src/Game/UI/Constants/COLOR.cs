/*
 * Holds fixed tints in tables read by index; the worker table has four entries and the manager
 * table three, so index 3 is valid only in the first.
 */
namespace ReruLumora.Game.UI.Constants;

/// <summary>The tints of rarity frames and of disabled buttons.</summary>
public static class COLOR
{
    public static readonly Color[] COLOR_WORKER_RARITY = [Color.Hex(0xC8C8D5), Color.Hex(0x4DA2E3), Color.Hex(0xCB4EFF), Color.Hex(0xF19718)];
    public static readonly Color[] COLOR_MANAGER_RARITY = [Color.Hex(0xFF992B), Color.Hex(0xFF5044), Color.Hex(0x21C8FF)];
    public static readonly Color COLOR_BUTTON_DISABLE = Color.Bytes(0xA5, 0xA5, 0xA5, 0xE2);
}
