namespace Gloam.Engine;

/// <summary>
/// A list of listeners that scene data or code binds (a button's click list, a game-owned event).
/// A listener is its target and method: duplicates are allowed, removing removes every equal entry,
/// and invoking calls a snapshot of the list in the order added.
/// </summary>
public sealed class EventList
{
    readonly List<Action> listeners = new();
    Action[] snapshot = Array.Empty<Action>();
    bool dirty;

    public int count => listeners.Count;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        dirty = true;
    }

    public void RemoveListener(Action listener)
    {
        if (listeners.RemoveAll(l => l.Equals(listener)) > 0) dirty = true;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        dirty = true;
    }

    /// <summary>Binds a scene object's set-active with a constant.</summary>
    public void AddSetActive(GameObject target, bool value) => AddListener(() => target.SetActive(value));

    /// <summary>Binds a component's method by name with an optional constant argument (int, float, string, bool).</summary>
    public void AddBinding(Component target, string method, object? argument = null) => AddListener(() =>
    {
        if (!target) return;
        if (!Messages.Invoke(target, method, argument, true)) Log.Error("{0} has no method {1} to bind.", target.GetType().Name, method);
    });

    public bool Contains(Action listener) => listeners.Exists(l => l.Equals(listener));

    public void Invoke()
    {
        if (dirty)
        {
            snapshot = listeners.ToArray();
            dirty = false;
        }
        var s = snapshot;
        foreach (var l in s)
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                Log.Error("A listener failed: {0}", e);
            }
        }
    }
}
