namespace Gloam.Engine;

/// <summary>
/// Things made in code by name: a game registers a maker per name at start; each thing is made on its first use
/// and kept for the run. Registering the same maker again is harmless (a game may register at every start);
/// another maker under a taken name is refused. Safe to use from loading threads.
/// </summary>
internal sealed class NamedLibrary<TMaker, TValue> where TMaker : Delegate where TValue : class
{
    readonly string thing;
    readonly string makerWord;
    readonly Func<string, TMaker, TValue> make;
    readonly List<string> order = new();
    readonly Dictionary<string, TMaker> makers = new();
    readonly Dictionary<string, TValue> made = new();
    readonly object gate = new();

    /// <param name="thing">What the library holds, for messages ("sound").</param>
    /// <param name="makerWord">What a maker is called, for messages ("recipe").</param>
    /// <param name="make">Makes the thing of a name from its maker.</param>
    public NamedLibrary(string thing, string makerWord, Func<string, TMaker, TValue> make)
    {
        this.thing = thing;
        this.makerWord = makerWord;
        this.make = make;
    }

    /// <summary>Every registered name, in the order registered.</summary>
    public IReadOnlyList<string> names
    {
        get
        {
            lock (gate) return order.ToArray();
        }
    }

    public void Register(string name, TMaker maker)
    {
        ArgumentNullException.ThrowIfNull(maker);
        if (string.IsNullOrEmpty(name)) throw new ArgumentException($"A {thing} needs a name.", nameof(name));
        lock (gate)
        {
            if (makers.TryGetValue(name, out var known))
            {
                if (known.Method == maker.Method && Equals(known.Target, maker.Target)) return;
                throw new ArgumentException($"The {thing} '{name}' is already registered with another {makerWord}.", nameof(name));
            }
            makers.Add(name, maker);
            order.Add(name);
        }
    }

    public bool IsRegistered(string name)
    {
        lock (gate) return makers.ContainsKey(name);
    }

    /// <summary>The maker of a name.</summary>
    /// <exception cref="ArgumentException">Nothing of that name is registered.</exception>
    public TMaker MakerOf(string name)
    {
        lock (gate)
            if (makers.TryGetValue(name, out var maker)) return maker;
        throw Missing(name);
    }

    public bool TryGet(string name, out TValue? value)
    {
        lock (gate)
        {
            if (made.TryGetValue(name, out value)) return true;
            if (!makers.TryGetValue(name, out var maker)) return false;
            value = make(name, maker);
            made[name] = value;
            return true;
        }
    }

    /// <summary>The thing of that name, made now if this is its first use.</summary>
    /// <exception cref="ArgumentException">Nothing of that name is registered.</exception>
    public TValue Get(string name) => TryGet(name, out var value) ? value! : throw Missing(name);

    /// <summary>Makes everything registered now, so that play never waits for it.</summary>
    public void GenerateAll()
    {
        foreach (var name in names) Get(name);
    }

    ArgumentException Missing(string name) => new($"There is no {thing} named '{name}'.", nameof(name));
}
