namespace ReruLumora.Engine.Scenes;

/// <summary>An ordered list of listeners; one that throws does not stop the others.</summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    /// <summary>Replaced on every change, so that a listener may change the list while it is being called.</summary>
    private protected (TListener Listener, bool IsPermanent)[] Entries { get; private set; } = [];

    public int Count => Entries.Length;

    public void Add(TListener listener) => Entries = [.. Entries, (listener, false)];

    /// <summary>Adds a listener that <see cref="Clear"/> leaves alone, as templates do.</summary>
    public void AddPermanent(TListener listener) => Entries = [.. Entries, (listener, true)];

    public void Remove(TListener listener) => Entries = Array.FindAll(Entries, entry => !entry.Listener.Equals(listener));

    public void Clear() => Entries = Array.FindAll(Entries, entry => entry.IsPermanent);

    /// <summary>Clears the list and adds one listener.</summary>
    public void Set(TListener listener)
    {
        Clear();
        Add(listener);
    }
}

/// <summary>An event that code can also clear and raise from outside.</summary>
public sealed class Signal : ListenerList<Action>
{
    public void Invoke()
    {
        foreach (var (listener, _) in Entries)
            Log.Guard(listener);
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T> : ListenerList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var (listener, _) in Entries)
            Log.Guard(listener, value);
    }
}
