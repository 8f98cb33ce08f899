namespace Gloam.Engine;

/// <summary>
/// Named sounds made in code: a game registers a recipe per name at start; each clip is synthesised on its
/// first use and kept for the rest of the run, so the same name always gives the same clip and samples.
/// </summary>
public static class SoundLibrary
{
    static readonly NamedLibrary<SoundRecipe, AudioClip> library =
        new("sound", "recipe", (name, recipe) => new AudioClip(name, Synthesize(recipe, name)));

    /// <summary>Every registered name, in the order registered.</summary>
    public static IReadOnlyList<string> names => library.names;

    /// <summary>Adds a sound. Registering the same recipe under its name again is harmless (a game may
    /// register at every start); a different recipe under a taken name is refused.</summary>
    /// <exception cref="ArgumentException">The name is empty or already has another recipe.</exception>
    public static void Register(string name, SoundRecipe recipe) => library.Register(name, recipe);

    public static bool IsRegistered(string name) => library.IsRegistered(name);

    /// <summary>The clip of that name, made now if this is its first use.</summary>
    /// <exception cref="ArgumentException">There is no sound of that name.</exception>
    public static AudioClip Get(string name) => library.Get(name);

    public static bool TryGet(string name, out AudioClip? clip) => library.TryGet(name, out clip);

    /// <summary>Makes the samples afresh, bypassing the cache (to check that a sound always comes out the same).</summary>
    /// <exception cref="ArgumentException">There is no sound of that name.</exception>
    public static float[] Synthesize(string name) => Synthesize(library.MakerOf(name), name);

    static float[] Synthesize(SoundRecipe recipe, string name)
    {
        var random = SynthRandom.FromName(name);
        return recipe(ref random);
    }

    /// <summary>Makes every registered sound now (a loading screen can call this to keep the first plays smooth).</summary>
    public static void GenerateAll() => library.GenerateAll();
}
