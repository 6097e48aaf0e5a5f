/*
 * Turns the engine's calls to a component into step names passed to a callback, or does nothing
 * without one. The callback runs inside the step itself, so a test can throw from it or hide a
 * node there and see how the engine copes.
 */
namespace ReruLumora.Engine.Tests;

/// <summary>A component that reports each of its steps by name.</summary>
public class Probe(Action<string>? report = null) : Component
{
    protected override void OnCreate() => report?.Invoke("create");

    protected override void OnEnable() => report?.Invoke("enable");

    protected override void OnDisable() => report?.Invoke("disable");

    protected override void OnStart() => report?.Invoke("start");

    protected override void OnUpdate() => report?.Invoke("update");

    protected override void OnLateUpdate() => report?.Invoke("late");

    protected override void OnDestroy() => report?.Invoke("destroy");

    protected override void OnPause() => report?.Invoke("pause");

    protected override void OnResume() => report?.Invoke("resume");

    /// <summary>
    /// One hook gives two names, so gaining and losing focus can be told apart in the notes.
    /// </summary>
    protected override void OnFocus(bool focused) => report?.Invoke(focused ? "focus" : "blur");

    protected override void OnQuit() => report?.Invoke("quit");
}
