using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace ReruLumora.Workbench.Driving;

// What must hold of the stored game, whatever was done to the running one.
public sealed partial class TestGame
{
    /// <summary>Ids in which a negative number stands for "none", and the offers' countdown, which an absence may take past zero.</summary>
    [GeneratedRegex(@"\.(CurrentLobb\w+|rarityId|tutorStudio|refreshRemainTIme)$")]
    private static partial Regex MayBeNegative { get; }

    /// <summary>Fails if the next launch would not load the stored save as it is, or if it holds a negative or endless amount.</summary>
    public void AuditSave()
    {
        Engine.MakeCurrent();
        if (Store.Get(PLAYER_PEF.SAVE_GAME_DATA) is not { } stored)
            return;
        var save = SaveReader.ReadWhole(stored) ?? throw new GameFault("The game stored a save that it takes for damaged.");
        foreach (var document in save.scriptListWorldSaveData.Values.Append(stored).Where(text => text.Length > 0))
            AuditAmounts(JsonNode.Parse(document));
    }

    static void AuditAmounts(JsonNode? node)
    {
        switch (node?.GetValueKind())
        {
            case JsonValueKind.Object:
                foreach (var member in node.AsObject())
                    AuditAmounts(member.Value);
                break;
            case JsonValueKind.Array:
                foreach (var item in node.AsArray())
                    AuditAmounts(item);
                break;
            case JsonValueKind.String when (string?)node is "NaN" or "Infinity" or "-Infinity":
            case JsonValueKind.Number when (double)node < 0 && !MayBeNegative.IsMatch(node.GetPath()):
                throw new GameFault($"The save holds {node} at {node.GetPath()}");
        }
    }
}
