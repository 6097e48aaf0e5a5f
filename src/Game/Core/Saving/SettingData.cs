using System.Text.Json.Serialization;

namespace ReruLumora.Game.Core.Saving;

/// <summary>The player's four switches, kept apart from the save game; every write is announced.</summary>
public sealed class SettingData
{
    [JsonIgnore] public Action? OnValueChanged;

    public bool HasLikeFanpage { get; set => Change(ref field, value); }

    public bool Sound { get; set => Change(ref field, value); } = true;

    public bool Music { get; set => Change(ref field, value); } = true;

    public bool Notification { get; set => Change(ref field, value); } = true;

    void Change(ref bool setting, bool value)
    {
        setting = value;
        OnValueChanged?.Invoke();
    }
}
