/*
 * Views register an Action in one of these public lists, and code that has changed a currency or a
 * collection calls the matching Invoke method, which passes its lists to RunAll. Cash, super cash,
 * workshops and chests have two lists each, run one after the other in the same call, while items
 * and skill points have one. The Invoke methods leave the entries in place, so a callback runs
 * again at the next change until its owner takes it out.
 */
namespace ReruLumora.Game.Core.Controllers;

// The lists that tell views that a currency or a collection has changed.
public sealed partial class GameController
{
    public readonly List<Action> OnGlobalCashChangeCallback = [];
    public readonly List<Action> OnMineCashChangeCallback = [];
    public readonly List<Action> OnGlobalSuperCashChangeCallback = [];
    public readonly List<Action> OnMineSuperCashChangeCallback = [];
    public readonly List<Action> OnItemChangeCallback = [];
    public readonly List<Action> OnSkillpointChangeCallback = [];
    public readonly List<Action> OnWorkshopChangeCallback = [];
    public readonly List<Action> OnMineWorkshopChangeCallback = [];
    public readonly List<Action> OnChestChangeCallback = [];
    public readonly List<Action> OnMineChestChangeCallback = [];

    /// <summary>
    /// The mine list runs to its end before the global one; workshops and chests go the other way
    /// round.
    /// </summary>
    public void InvokeOnCashChangeCallback() => RunAll(OnMineCashChangeCallback, OnGlobalCashChangeCallback);

    public void InvokeOnSuperCashChangeCallback() => RunAll(OnMineSuperCashChangeCallback, OnGlobalSuperCashChangeCallback);

    public void InvokeOnItemChangeCallback() => RunAll(OnItemChangeCallback);

    public void InvokeOnSkillpointChangeCallback() => RunAll(OnSkillpointChangeCallback);

    public void InvokeOnWorkshopChangeCallback() => RunAll(OnWorkshopChangeCallback, OnMineWorkshopChangeCallback);

    public void InvokeOnChestChangeCallback() => RunAll(OnChestChangeCallback, OnMineChestChangeCallback);

    static void RunAll(params ReadOnlySpan<List<Action>> lists)
    {
        foreach (var callbacks in lists)
        {
            // By index, so that a callback added during the pass runs in it.
            for (var i = 0; i < callbacks.Count; i++)
                Log.Guard(callbacks[i]);
        }
    }
}
