/*
 * Flattens an owned popstar and its template into one record of plain sort keys; the panel's
 * SortingModelList builds one through Of for each owned popstar.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Picker;

/// <summary>Everything that an owned popstar could be sorted by.</summary>
public sealed record SortingModel(int buyOrder, int popstarId, int lv, MovieType type, Gender gender, Age age, int rarity)
{
    public static SortingModel Of(MiniPopstarData popstar)
    {
        var template = popstar.Template;
        return new(popstar.buyOrder, popstar.popstarId, popstar.popstarLv, template.Type, template.Gender, template.Age, template.RarityId);
    }
}
