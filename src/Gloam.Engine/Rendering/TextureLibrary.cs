namespace Gloam.Engine;

/// <summary>
/// Named textures made in code: a game registers a generator per name at start; each texture is made on
/// first use and kept for the run. The window backend makes them all up front so play never waits for one.
/// </summary>
public static class TextureLibrary
{
    static readonly List<string> order = new();
    static readonly Dictionary<string, Func<Texture2D>> makers = new();
    static readonly Dictionary<string, Texture2D> made = new();
    static readonly object gate = new();

    public static IReadOnlyList<string> names
    {
        get
        {
            lock (gate) return order.ToArray();
        }
    }

    /// <summary>Adds a texture; registering the same generator again is harmless, another one under a taken name is refused.</summary>
    /// <exception cref="ArgumentException">The name is empty or already has another generator.</exception>
    public static void Register(string name, Func<Texture2D> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A texture needs a name.", nameof(name));
        lock (gate)
        {
            if (makers.TryGetValue(name, out var known))
            {
                if (known.Method == make.Method && Equals(known.Target, make.Target)) return;
                throw new ArgumentException($"The texture '{name}' is already registered with another generator.", nameof(name));
            }
            makers.Add(name, make);
            order.Add(name);
        }
    }

    /// <summary>The texture of that name, made now if this is its first use.</summary>
    /// <exception cref="ArgumentException">There is no texture of that name.</exception>
    public static Texture2D Get(string name)
    {
        lock (gate)
        {
            if (made.TryGetValue(name, out var t)) return t;
            if (!makers.TryGetValue(name, out var make)) throw new ArgumentException($"There is no texture named '{name}'.", nameof(name));
            t = make();
            made[name] = t;
            return t;
        }
    }

    /// <summary>Makes every registered texture now, so that the first frames do not wait for them.</summary>
    public static void GenerateAll()
    {
        foreach (var name in names) Get(name);
    }
}
