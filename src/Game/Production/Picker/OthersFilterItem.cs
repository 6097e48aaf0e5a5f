namespace ReruLumora.Game.Production.Picker;

/// <summary>A gender or an age in the picker's filter menu.</summary>
public sealed class OthersFilterItem : FilterItem
{
    public OthersFilterItem() => type = SimulationEnum.FilterType.Others;

    public static string KeyOf(int index) => $"{((OthersFilter)index <= OthersFilter.Female ? "Gender" : "Age")}_{(OthersFilter)index}";

    [Template]
    static Node Template(OthersFilterItem entry) => FilterItem.Template(entry);
}
