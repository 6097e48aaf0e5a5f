using System.Text.RegularExpressions;

namespace ReruLumora.Workbench.Driving;

// What must hold of the stored game, whatever was done to the running one.
public sealed partial class TestGame
{
    /// <summary>The members in which a negative number stands for "none".</summary>
    [GeneratedRegex("^(CurrentLobb.*|rarityId|tutorStudio)$")]
    private static partial Regex MayBeNegative { get; }

    /// <summary>A member with such a value, also in the studio slots, whose quotes are escaped.</summary>
    [GeneratedRegex("""(?<member>\w+)\\?":\[?(?:\\?"(?:NaN|-?Infinity)|(?<negative>-[\d.]*[1-9][\d.E+-]*))""")]
    private static partial Regex OddNumber { get; }

    /// <summary>Fails if the next launch would not load the stored save as it is, or if it holds a negative or endless amount.</summary>
    public void AuditSave()
    {
        Engine.MakeCurrent();
        if (Store.Get(PLAYER_PEF.SAVE_GAME_DATA) is not { } stored)
            return;
        if (SaveReader.ReadWhole(stored) is null)
            throw new GameFault("The game stored a save that it takes for damaged.");
        if (OddNumber.Matches(stored).FirstOrDefault(odd => !odd.Groups["negative"].Success || !MayBeNegative.IsMatch(odd.Groups["member"].Value)) is { } amount)
            throw new GameFault($"The save holds {amount.Value}");
    }
}
