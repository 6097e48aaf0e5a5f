namespace ReruLumora.Game.Studio.Gacha;

/// <summary>One row of a pool; its weight is the running sum of its group up to and including it.</summary>
public sealed record PopstarGachaInfo(string ObjName, int PopstarId, int Rare, int Weight);
