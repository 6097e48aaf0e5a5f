namespace ReruLumora.Game.Progression.Tutorials;

// Proxies: a tap target over the blocker that clicks the real button below it and ends the step.
public sealed partial class TutorialSystem
{
    /// <summary>Whether the lines leave the screen around a proxy undarkened.</summary>
    public bool disableSpotlight = true;

    public void FloatButtonToTopWithArrow(Button btnToFloat, ProxyOptions options) =>
        WaitToNextFrame(() => FloatButtonToTopWithArrowReal(btnToFloat, options));

    /// <summary>Makes a proxy for something that is not a button.</summary>
    public void FloatButtonToTopWithArrow(Node objToFloat, Action? callback, ProxyOptions options)
    {
        var button = Ui.Sheet("Tutor Sprite Button").AsButton(squashes: false);
        button.OnClick(() => callback?.Invoke()).OnClick(() => button.Node.Destroy());
        objToFloat.With(button);
        FloatButtonToTopWithArrow(button, options);
    }

    public void FloatButtonToTopWithArrowReal(Button btnToFloat, ProxyOptions options)
    {
        var proxy = new Node("TutorButton").AsButton(squashes: false);
        proxy.OnClick(() =>
        {
            btnToFloat.Clicked.Invoke();
            if (options is { tutor_type: { } type, tutor_substep: not 0 })
                LogSystem.LogDeltaDNATutor(type, options.tutor_substep);
            ToNextTutorialStep(proxy, options.toNextRealStep);
        });

        SpotFullScreen();
        TutorialArrow.Active = options.withArrow;
        if (options.withArrow)
            proxy.With(TutorialOverlay.Ring());
        TutorialMiddleLayer.With(proxy.Having(new TutorialFocus([btnToFloat])
        {
            Scale = options.scaleFactor,
            Arrow = options.withArrow ? TutorialArrow : null,
            Moved = options.disableSpotlight ? null : node => SpotObject(node, options.isCircle, scale: 1),
        }));
        options.customSpot?.Invoke();
    }

    /// <summary>A proxy in a spotlight, without an arrow.</summary>
    public void FloatObjectToTop(Button objToFloat, bool isCircle, bool toNextRealStep) =>
        FloatButtonToTopWithArrowReal(objToFloat, new ProxyOptions { isCircle = isCircle, toNextRealStep = toNextRealStep, withArrow = false });

    /// <summary>The lines' proxy. The button is looked for a frame later, when the rows of a new list exist.</summary>
    void Point(Func<Button?> find, int substep = 0, bool circle = false, bool saved = false, bool arrow = true, Action? shown = null) =>
        WaitToNextFrame(() =>
        {
            // Every list that a step points into holds an entry by then: a missing one is a fault of the step.
            var button = find() ?? throw new InvalidOperationException($"Step {Current.Step} of the tutorial {currentTutorName} has nothing to point at");
            FloatButtonToTopWithArrowReal(button, new ProxyOptions
            {
                isCircle = circle,
                toNextRealStep = saved,
                tutor_type = Current.AnalyticsType,
                tutor_substep = substep,
                withArrow = arrow,
                disableSpotlight = disableSpotlight,
                customSpot = shown,
            });
        });

    void ScrollAndPoint(Button button, int substep, bool circle = false, bool saved = false) =>
        ScrollToPosition(button, () => Point(() => button, substep, circle, saved));
}
