namespace Gloam.Engine;

/// <summary>An event list whose listeners take one value (a slider's, dropdown's or toggle's change).
/// The same rules as <see cref="EventList"/>: duplicates allowed, removing removes every equal entry, and
/// invoking calls a snapshot of the list in the order added.</summary>
public sealed class EventList<T>
{
    readonly List<Action<T>> listeners = new();
    Action<T>[] snapshot = Array.Empty<Action<T>>();
    bool dirty;

    public int count => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        dirty = true;
    }

    public void RemoveListener(Action<T> listener)
    {
        if (listeners.RemoveAll(l => l.Equals(listener)) > 0) dirty = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        dirty = true;
    }

    public void Invoke(T value)
    {
        // The snapshot is remade only after the list changed, so a slider dragged every frame allocates nothing.
        if (dirty)
        {
            snapshot = listeners.ToArray();
            dirty = false;
        }
        foreach (var l in snapshot)
        {
            try
            {
                l(value);
            }
            catch (Exception e)
            {
                Log.Error("A listener failed: {0}", e);
            }
        }
    }
}
