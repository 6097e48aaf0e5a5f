/*
 * Moves the cards in ChestData into the grid, using one tile per slot that is built once and then
 * reused. CreateWorkerCard has to run first, because tiles and cards are paired by position.
 * FlyCard ends by switching to EndAnimation, whose handler calls CompleteFlyCard, so a watched
 * flight and a skipped one finish in the same layout.
 */
namespace ReruLumora.Game.Items.ChestRow;

// The flight of the cards from the chest to their slots.
public sealed partial class OpenChest
{
    const float FlightOfAllSeconds = 1.5f;
    const float ShortestFlight = 0.2f;
    const float LongestFlight = 0.4f;

    public readonly List<WorkerCard> WorkerCards = [];

    public void CreateWorkerCard()
    {
        if (WorkerCards.Count == 0)
            WorkerCards.AddRange(cardsTransform.Select(slot => Templates.Instantiate<WorkerCard>(slot).Hidden()));
    }

    public void FlyCard()
    {
        HideCards();
        // Four cards take 0.375 s each; ten would get 0.15, are raised to 0.2, and the last lands
        // after 2 s.
        var seconds = Math.Clamp(FlightOfAllSeconds / ChestData.Count, ShortestFlight, LongestFlight);
        Tween? lastFlight = null;
        foreach (var (place, (tile, card)) in WorkerCards.Zip(ChestData).Index())
        {
            tile.SetSummonInfo(card.Id, card.Parts);
            tile.levelUP.Active = false;
            tile.Node.ScreenPosition = OpenChestEffect.Node.ScreenPosition;
            lastFlight = tile.MoveTo(Vector2.Zero, seconds).Delay(seconds * place).OnStart(() => tile.Active = true).OnComplete(() => Land(tile, card));
        }

        lastFlight?.OnComplete(() => ChangeChestState(OpenChestState.EndAnimation));
    }

    public void CompleteFlyCard()
    {
        HideCards();
        foreach (var (tile, card) in WorkerCards.Zip(ChestData))
            Land(tile, card);
    }

    static void Land(WorkerCard tile, CardParts card)
    {
        tile.Node.AnchoredPosition = Vector2.Zero;
        tile.Active = tile.textCount.Active = true;
        tile.levelUP.Active = tile.CardSavegame.Parts < card.Parts;
    }

    /// <summary>
    /// Hiding alone is not enough: a flight still waiting out its delay would show its tile again.
    /// </summary>
    void HideCards()
    {
        foreach (var tile in WorkerCards)
            tile.Hidden().Node.KillTweens();
    }
}
