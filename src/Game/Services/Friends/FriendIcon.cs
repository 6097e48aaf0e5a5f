namespace ReruLumora.Game.Services.Friends;

/// <summary>Would place the friends' avatars in the main view; without a social network there are none.</summary>
public sealed class FriendIcon : BaseController
{
    public void UpdateUI() { }
}
