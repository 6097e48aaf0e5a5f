namespace ReruLumora.Game.Services.Friends;

/// <summary>Downloads players' pictures.</summary>
static class Avatars
{
    /// <summary>Runs on the main controller, so that it goes on while the view is hidden. A failure changes nothing.</summary>
    public static void Load(string url, Image image, Action? onShown = null)
    {
        GameController.Instance.StartRoutine(Download());

        IEnumerator<Wait> Download()
        {
            yield return Wait.Frame;
            var request = WebRequest.Get(url);
            yield return request.Done;
            if (image.IsDestroyed || request.Bytes is not { } bytes || Art.Decode(bytes) is not { } picture)
                yield break;
            image.OverridePicture = picture;
            onShown?.Invoke();
        }
    }
}
