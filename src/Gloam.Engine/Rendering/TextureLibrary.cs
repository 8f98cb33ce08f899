namespace Gloam.Engine;

/// <summary>
/// Named textures made in code: a game registers a generator per name at start; each texture is made on
/// first use and kept for the run. The window backend makes them all up front so play never waits for one.
/// </summary>
public static class TextureLibrary
{
    static readonly NamedLibrary<Func<Texture2D>, Texture2D> library = new("texture", "generator", (_, make) => make());

    public static IReadOnlyList<string> names => library.names;

    /// <summary>Adds a texture; registering the same generator again is harmless, another one under a taken name is refused.</summary>
    /// <exception cref="ArgumentException">The name is empty or already has another generator.</exception>
    public static void Register(string name, Func<Texture2D> make) => library.Register(name, make);

    /// <summary>The texture of that name, made now if this is its first use.</summary>
    /// <exception cref="ArgumentException">There is no texture of that name.</exception>
    public static Texture2D Get(string name) => library.Get(name);

    /// <summary>Makes every registered texture now, so that the first frames do not wait for them.</summary>
    public static void GenerateAll() => library.GenerateAll();
}
