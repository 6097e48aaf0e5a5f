namespace ReruLumora.Game.Progression.Tutorials.Fingers;

/// <summary>Shows one hint finger at a time; unlike a tutorial step, a finger blocks nothing.</summary>
public sealed class FreedomFingerController : StartUpSystem
{
    public readonly List<FreedomFingerObject> ffObjectList = [];

    // Each world's map has its own finger for a room, so a place may have several.
    public void ShowFinger(FreedomFinger freedomFingerName)
    {
        foreach (var finger in ffObjectList)
        {
            if (finger.freedomFingerName == freedomFingerName)
                finger.Show();
            else
                finger.Hide();
        }
    }

    /// <summary><see cref="FreedomFinger.None"/> hides them all.</summary>
    public void HideFinger(FreedomFinger freedomFingerName)
    {
        foreach (var finger in ffObjectList)
        {
            if (freedomFingerName == FreedomFinger.None || finger.freedomFingerName == freedomFingerName)
                finger.Hide();
        }
    }
}
