namespace ReruLumora.Game.Core.StartUp;

/// <summary>A system of the main scene that starts in two phases, and again after each world switch.</summary>
public interface IInitializer
{
    bool IsLoad { get; }

    bool IsInited { get; }

    /// <summary>Starts loading the system's data; it may finish later.</summary>
    void LoadData();

    /// <summary>Starts the system's views, listeners and timers, once every system has loaded; it may finish later.</summary>
    void Initialize();

    /// <summary>Clears the system for another start-up.</summary>
    void ReInitSetup();
}
