namespace ReruLumora.Workbench.Driving;

// A player who does as the tutorial says.
public sealed partial class TestGame
{
    /// <summary>No step keeps the player waiting for longer.</summary>
    const double LongestTutorialWait = 90;

    public TutorialSystem Tutorial => TutorialSystem.Instance;

    /// <summary>The secretary's box or the proxy under the arrow, whichever waits for a tap.</summary>
    public Button? TutorialPrompt =>
        !Tutorial.isDoingTutor ? null
        : Tutorial.TutorialAvatarHolder.Active ? Tutorial.NextMessageButton
        : Tutorial.TutorialMiddleLayer.Find<Button>();

    /// <summary>Taps only the next button and where the arrow points, until no step is in progress; answers the number of taps.</summary>
    public int FollowTutorial()
    {
        var taps = 0;
        while (FollowTutorialOnce())
            taps++;
        return taps;
    }

    /// <summary>Makes the next tap that the tutorial asks for; false if it has given the screen back.</summary>
    public bool FollowTutorialOnce()
    {
        if (AwaitTutorialPrompt() is not { } prompt)
            return false;
        TapWhenReady(prompt);
        return true;
    }

    /// <summary>Waits until the tutorial asks for a tap or gives the screen back. Fails if the arrow points at a button that cannot be seen.</summary>
    public Button? AwaitTutorialPrompt()
    {
        Engine.MakeCurrent();
        if (!TryWaitUntil(() => !Tutorial.isDoingTutor || TutorialPrompt is not null, LongestTutorialWait))
            throw new GameFault($"{Where()} blocks the screen and asks for nothing.");
        if (TutorialPrompt?.Node.Get<TutorialFocus>()?.Targets[0] is { } button && !TryWaitUntil(() => IsUnderOverlay(button), seconds: 5))
            throw new GameFault($"{Where()} points at {button.Path}, which is hidden, covered or off screen.");
        return TutorialPrompt;

        string Where() => $"Step {Tutorial.Line(Tutorial.currentTutorName).Step} of the tutorial {Tutorial.currentTutorName}";
    }

    bool IsUnderOverlay(Node button)
    {
        Tutorial.TutorialCanvas.BlocksInput = false;
        var isInReach = PointOn(button, anywhereInside: true) is not null;
        Tutorial.TutorialCanvas.BlocksInput = true;
        return isInReach;
    }
}
