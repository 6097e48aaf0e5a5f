namespace ReruLumora.Game.Services.Login;

/// <summary>The enumerations of logging in.</summary>
public static class LoginEnum
{
    /// <summary>How the player logs in; the preferences hold the number.</summary>
    public enum LoginMethod
    {
        Guest = 0,
        Fackbook = 1,
    }
}
