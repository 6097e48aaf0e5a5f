namespace ReruLumora.Game.Services.Notifications;

/// <summary>A service that sends messages from a server to the player's machine.</summary>
public interface IPushMessages
{
    const string Available = "available";

    Signal<string> TokenReceived { get; }

    /// <summary>Carries the sender.</summary>
    Signal<string> MessageReceived { get; }

    /// <summary>Answers <see cref="Available"/>, or what is wrong.</summary>
    void CheckDependencies(Action<string> onStatus);

    Task Subscribe(string topic);
}

/// <summary>An error of the push service.</summary>
public sealed class PushException(string code, string message) : Exception(message)
{
    public string Code { get; } = code;
}

/// <summary>Is available and never has a message.</summary>
public sealed class SilentPush : IPushMessages
{
    public Signal<string> TokenReceived { get; } = new();
    public Signal<string> MessageReceived { get; } = new();

    public void CheckDependencies(Action<string> onStatus) => onStatus(IPushMessages.Available);

    public Task Subscribe(string topic) => Task.CompletedTask;
}
