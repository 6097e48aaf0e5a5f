namespace ReruLumora.Game.UI.Toolkit;

/// <summary>What a button's colour tells the player.</summary>
public enum Tone
{
    /// <summary>Buys or confirms.</summary>
    Green,

    /// <summary>The main way forward.</summary>
    Gold,

    /// <summary>A secondary action.</summary>
    Blue,

    /// <summary>Closes or warns.</summary>
    Danger,

    /// <summary>Cancels or declines.</summary>
    Plain,

    /// <summary>Navigation, and a tab that is not chosen.</summary>
    Night,

    /// <summary>Plays an advert.</summary>
    Teal,

    /// <summary>Something rare.</summary>
    Gem,

    /// <summary>Locked.</summary>
    Grey,
}
