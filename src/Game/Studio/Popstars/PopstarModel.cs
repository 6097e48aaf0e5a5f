/*
 * Copies one popstar row into read-only values when it is constructed, so a later change to the
 * row does not reach the model. Type, gender and age are cast from their numbers to enumerations.
 * The figure key and the possible genres are worked out from those copies at each read: a sprite
 * named "a_b_c" has the key "b", and one without an underscore is its own key.
 */
namespace ReruLumora.Game.Studio.Popstars;

/// <summary>A popstar that can be drawn, with the numbers of its row read as enumerations.</summary>
public sealed class PopstarModel(PopstarData row)
{
    public readonly int popstarId = row.popstarid;
    public readonly string name = row.name;
    public readonly string sprite = row.sprite;

    public int PopstarId => popstarId;
    public string Name => name;
    public string Sprite => sprite;
    public SimulationEnum.MovieType Type { get; } = (SimulationEnum.MovieType)row.type;
    public SimulationEnum.Gender Gender { get; } = (SimulationEnum.Gender)row.gender;
    public SimulationEnum.Age Age { get; } = (SimulationEnum.Age)row.age;
    public int RarityId { get; } = row.rarityid;
    public int EffectId { get; } = row.effectid;
    public int Area { get; } = row.area;
    public int DelayPerClickInSeconds { get; } = row.delayperclickinseconds;
    public double ValueX { get; } = row.valuex;
    public int ActiveTime { get; } = row.activetime;
    public int Cooldown { get; } = row.cooldown;
    public int AvailableThroughPurchase { get; } = row.availablethroughpurchase;
    public int RatingReward { get; } = row.ratingreward;
    public int ManagerBuyOrder { get; } = row.managerbuyorder;
    public double SellMePrice { get; } = row.sellmeprice;
    public int Action { get; } = row.action;
    public int Romance { get; } = row.romance;
    public int Comedy { get; } = row.comedy;
    public int Science { get; } = row.science;
    public int Horror { get; } = row.horror;
    public int Musical { get; } = row.musical;
    public int Suspense { get; } = row.suspense;
    public int War { get; } = row.war;
    public int Western { get; } = row.western;
    public int Epic { get; } = row.epic;
    public int Youth { get; } = row.youth;
    public int Tragedy { get; } = row.tragedy;

    /// <summary>The part of the sprite's name that its figure goes by.</summary>
    public string FigureKey => sprite.Split('_') is [_, var key, ..] ? key : sprite;

    /// <summary>
    /// The columns must stand in the order of MovieType, because a genre is found by adding the
    /// column's position to Action, which is 1. With Comedy and War set to 1, positions 2 and 7
    /// give 3 (Comedy) and 8 (War). Any number other than 1 leaves the genre out.
    /// </summary>
    public IEnumerable<SimulationEnum.MovieType> PossibleSubGenres =>
        from column in new[] { Action, Romance, Comedy, Science, Horror, Musical, Suspense, War, Western, Epic, Youth, Tragedy }.Index()
        where column.Item == 1
        select SimulationEnum.MovieType.Action + column.Index;
}
