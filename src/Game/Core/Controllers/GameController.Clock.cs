namespace ReruLumora.Game.Core.Controllers;

// The game clock, which the cheat panel can put forward.
public sealed partial class GameController
{
    public float inputDay;
    public float inputHour;
    public float inputMin;
    public float inputSec;

    /// <summary>The game clock for callers that may run before the main scene, where it has no offset.</summary>
    public static DateTime Now => InstanceOrNull?.GetCurrentTime() ?? Clock.Now;

    public DateTime GetCurrentTime() => Clock.Now.AddDays(inputDay).AddHours(inputHour).AddMinutes(inputMin).AddSeconds(inputSec);

    public void SetCurrentTime(float days, float hours, float minutes, float seconds) =>
        (inputDay, inputHour, inputMin, inputSec) = (days, hours, minutes, seconds);
}
