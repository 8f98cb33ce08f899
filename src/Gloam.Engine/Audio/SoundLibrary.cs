namespace Gloam.Engine;

/// <summary>
/// Named sounds made in code: a game registers a recipe per name at start; each clip is synthesised on its
/// first use and kept for the rest of the run, so the same name always gives the same clip and samples.
/// </summary>
public static class SoundLibrary
{
    static readonly List<string> order = new();
    static readonly Dictionary<string, SoundRecipe> recipes = new();
    static readonly Dictionary<string, AudioClip> cache = new();
    static readonly object gate = new();

    /// <summary>Every registered name, in the order registered.</summary>
    public static IReadOnlyList<string> names
    {
        get
        {
            lock (gate) return order.ToArray();
        }
    }

    /// <summary>Adds a sound. Registering the same recipe under its name again is harmless (a game may
    /// register at every start); a different recipe under a taken name is refused.</summary>
    /// <exception cref="ArgumentException">The name is empty or already has another recipe.</exception>
    public static void Register(string name, SoundRecipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        if (string.IsNullOrEmpty(name)) throw new ArgumentException("A sound needs a name.", nameof(name));
        lock (gate)
        {
            if (recipes.TryGetValue(name, out var known))
            {
                if (known.Method == recipe.Method && Equals(known.Target, recipe.Target)) return;
                throw new ArgumentException($"The sound '{name}' is already registered with another recipe.", nameof(name));
            }
            recipes.Add(name, recipe);
            order.Add(name);
        }
    }

    public static bool IsRegistered(string name)
    {
        lock (gate) return recipes.ContainsKey(name);
    }

    /// <summary>The clip of that name, made now if this is its first use.</summary>
    /// <exception cref="ArgumentException">There is no sound of that name.</exception>
    public static AudioClip Get(string name)
    {
        if (TryGet(name, out var clip)) return clip!;
        throw new ArgumentException($"There is no sound named '{name}'.", nameof(name));
    }

    public static bool TryGet(string name, out AudioClip? clip)
    {
        lock (gate)
        {
            if (cache.TryGetValue(name, out clip)) return true;
            if (!recipes.TryGetValue(name, out var recipe))
            {
                clip = null;
                return false;
            }
            clip = new AudioClip(name, Synthesize(recipe, name));
            cache[name] = clip;
            return true;
        }
    }

    /// <summary>Makes the samples afresh, bypassing the cache (to check that a sound always comes out the same).</summary>
    /// <exception cref="ArgumentException">There is no sound of that name.</exception>
    public static float[] Synthesize(string name)
    {
        SoundRecipe? recipe;
        lock (gate) recipes.TryGetValue(name, out recipe);
        if (recipe == null) throw new ArgumentException($"There is no sound named '{name}'.", nameof(name));
        return Synthesize(recipe, name);
    }

    static float[] Synthesize(SoundRecipe recipe, string name)
    {
        var random = SynthRandom.FromName(name);
        return recipe(ref random);
    }

    /// <summary>Makes every registered sound now (a loading screen can call this to keep the first plays smooth).</summary>
    public static void GenerateAll()
    {
        foreach (var name in names) Get(name);
    }
}
