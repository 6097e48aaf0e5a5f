namespace ReruLumora.Game.Production.Picker;

/// <summary>A genre in the picker's filter menu.</summary>
public sealed class TypeFilterItem : FilterItem
{
    public TypeFilterItem() => type = SimulationEnum.FilterType.MovieType;

    [Template]
    static Node Template(TypeFilterItem entry) => FilterItem.Template(entry);
}
