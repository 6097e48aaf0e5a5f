namespace ReruLumora.Game.Core.Sound;

/// <summary>Music for the scenes before the main one, which may have no main controller to play it.</summary>
public static class SceneMusic
{
    public static void Play(Node scene, string path) =>
        (GameController.InstanceOrNull?.AudioController ?? scene.Add<AudioController>()).PlayLoopBGM(path);
}
