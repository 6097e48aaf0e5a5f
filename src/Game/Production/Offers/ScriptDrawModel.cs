using System.Globalization;

namespace ReruLumora.Game.Production.Offers;

/// <summary>One offer of the draw panel: a script of a genre and a rarity.</summary>
public sealed class ScriptDrawModel(int id, SimulationEnum.MovieType scriptType, int rate, CoinType coinType, double cost)
{
    public int ID => id;
    public SimulationEnum.MovieType ScriptType => scriptType;
    public int Rate => rate;
    public CoinType CoinType => coinType;
    public double Cost => cost;

    /// <summary>The saved form; its fourth field is always 0.</summary>
    public string SaveText => string.Create(CultureInfo.InvariantCulture, $"{id}_{(int)scriptType}_{rate}_0_{cost:G15}");

    /// <summary>Null for anything that is not a saved offer.</summary>
    public static ScriptDrawModel? Parse(string text) =>
        text.Split('_') is [var first, var second, var third, _, var fifth, ..]
        && int.TryParse(first, out var id) && int.TryParse(second, out var genre) && int.TryParse(third, out var rate)
        && double.TryParse(fifth, CultureInfo.InvariantCulture, out var cost)
            ? new(id, (SimulationEnum.MovieType)genre, rate, CoinType.Cash, cost)
            : null;
}
