namespace ReruLumora.Game.Studio.Gacha;

/// <summary>For the 500-gem, 100-gem and ticket pools, the running sums of the chances of one star to six.</summary>
public sealed record GachaPoolPercent(List<int> SuperCashPercent, List<int> FreePercent, List<int> TicketPercent);
