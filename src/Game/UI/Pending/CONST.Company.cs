namespace ReruLumora.Game.UI.Pending;

/// <summary>The game's shared constants.</summary>
public static partial class CONST
{
    public const int UNASSIGNED_ID = 1234567;
}
