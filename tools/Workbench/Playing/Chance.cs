namespace ReruLumora.Workbench.Playing;

/// <summary>Something the player could do now, given the cash.</summary>
/// <param name="Serves">The kind of objective it advances.</param>
/// <param name="Worth">How much it is liked for its own sake, against 1 for an everyday upgrade; 0 is only done for an objective.</param>
/// <param name="House">The house it concerns, for objectives that name one.</param>
/// <param name="Gain">The cash a second that it adds, where that can be told; such a purchase is weighed by its payback, not its worth.</param>
sealed record Chance(string What, Action Take, double Price = 0, ObjectiveName Serves = ObjectiveName.Not_Assign, double Worth = 1, int House = 0, double? Gain = null)
{
    /// <summary>The seconds that what it adds takes to earn its price.</summary>
    public double Payback => Gain > 0 ? Price / Gain.Value : double.PositiveInfinity;
}
