namespace ReruLumora.Game.Core.Utilities;

/// <summary>Swaps its node's picture for the one of the same name in an atlas, which is a folder of pictures.</summary>
public sealed class LoadSpriteAtlas : Component
{
    const string CinemaAtlas = "Reru Lumora UI/SpriteAtlas/Cinema";

    public string? atlas;
    public string sprite_name = "";

    protected override void OnStart()
    {
        atlas ??= CinemaAtlas;
        if (Node.Get<Image>() is not { } image)
            return;
        sprite_name = image.Picture?.Name ?? sprite_name;
        image.Picture = Art.Find($"{atlas}/{sprite_name}");
    }
}
