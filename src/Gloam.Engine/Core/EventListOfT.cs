namespace Gloam.Engine;

/// <summary>An event list whose listeners take one value (a slider's, dropdown's or toggle's change).</summary>
public sealed class EventList<T>
{
    readonly List<Action<T>> listeners = new();

    public int count => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.RemoveAll(l => l.Equals(listener));

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var l in listeners.ToArray())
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
