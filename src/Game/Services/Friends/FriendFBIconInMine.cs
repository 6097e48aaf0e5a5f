namespace ReruLumora.Game.Services.Friends;

/// <summary>A friend's avatar in the main view, unseen until its picture has arrived. The picture is fitted to the image's width.</summary>
public sealed class FriendFBIconInMine : Component
{
    public Image image = null!;
    public UserInfoEntity.Param? info;
    public float _Wavatar;
    public Vector2 originalScale = Vector2.One;

    public void InitData(UserInfoEntity.Param info, int index)
    {
        this.info = info;
        loadImage(info.UrlAvatar);
    }

    public void loadImage(string url) => Avatars.Load(url, image, () => Node.Scale = originalScale);

    protected override void OnStart()
    {
        (_Wavatar, originalScale) = (image.Node.Size.X, Node.Scale);
        if (image.OverridePicture is null)
            Node.Scale = Vector2.Zero;
    }

    [Template]
    static Node Template(FriendFBIconInMine icon) => Ui.Image("Kit/Tile", 128, 128).With(icon.image = Kit.Icon("Person", 100).At(0, 4));
}
