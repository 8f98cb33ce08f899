/*
 * Defines one shared set of surface finishes, each built once when the class is initialised. A
 * finish takes a display name and an RGBA colour, then optionally a procedural texture with a
 * number and, last, a string naming a kind of ground. No field reads another, so their order is
 * free. Laser and Lamp go one step further and pass through Glowing, which takes a second colour.
 */
using System.Numerics;
using Gloam.Engine;
using Finish = Gloam.Game.ApartmentKit.Finish;

namespace Gloam.Game;

/// <summary>The estate's and the house's surfaces, shared so that their static batches stay few.</summary>
internal static class SiteFinishes
{
    /// <summary>
    /// The display name need not match the field: this one is "Lawn", Planks is "Floorboards" and
    /// Hazard is "Tape", so a search for one misses the other.
    /// </summary>
    public static readonly Finish Grass = new("Lawn", new Vector4(0.36f, 0.5f, 0.25f, 1f), ProceduralTextures.Grass, 0.35f, "grass");
    public static readonly Finish Gravel = new("Gravel", new Vector4(0.62f, 0.6f, 0.55f, 1f), ProceduralTextures.Noise, 1.5f, "concrete");
    public static readonly Finish Paving = new("Paving", new Vector4(0.58f, 0.56f, 0.53f, 1f), ProceduralTextures.Tiles, 0.5f, "concrete");
    /// <summary>
    /// The last string is chosen apart from the texture: Soil shares Noise with Gravel but passes
    /// "grass", where Gravel passes "concrete".
    /// </summary>
    public static readonly Finish Soil = new("Soil", new Vector4(0.32f, 0.24f, 0.17f, 1f), ProceduralTextures.Noise, 1f, "grass");
    public static readonly Finish Brick = new("Brick", new Vector4(0.6f, 0.34f, 0.27f, 1f), ProceduralTextures.Tiles, 1.6f);
    public static readonly Finish Stone = new("Stone", new Vector4(0.55f, 0.54f, 0.5f, 1f), ProceduralTextures.Concrete, 0.6f);
    public static readonly Finish Render = new("Render", new Vector4(0.78f, 0.75f, 0.68f, 1f), ProceduralTextures.Concrete, 0.35f);
    public static readonly Finish Concrete = new("Concrete", new Vector4(0.6f, 0.6f, 0.58f, 1f), ProceduralTextures.Concrete, 0.5f, "concrete");
    public static readonly Finish RoofTiles = new("Roof tiles", new Vector4(0.36f, 0.2f, 0.16f, 1f), ProceduralTextures.Tiles, 1.2f);
    public static readonly Finish Boards = new("Boards", new Vector4(0.56f, 0.42f, 0.3f, 1f), ProceduralTextures.Wood, 0.8f, "wood");
    public static readonly Finish Planks = new("Floorboards", new Vector4(0.5f, 0.36f, 0.24f, 1f), ProceduralTextures.Wood, 0.7f, "wood");
    /// <summary>
    /// Uses the Wood texture as Boards and Planks do, but leaves out their "wood" string, so it
    /// gets the constructor's default there.
    /// </summary>
    public static readonly Finish Weathered = new("Weathered wood", new Vector4(0.46f, 0.42f, 0.36f, 1f), ProceduralTextures.Wood, 0.9f);
    public static readonly Finish DarkPaper = new("Faded wallpaper", new Vector4(0.52f, 0.47f, 0.4f, 1f), ProceduralTextures.Wallpaper, 0.6f);
    public static readonly Finish RedPaper = new("Red wallpaper", new Vector4(0.5f, 0.25f, 0.22f, 1f), ProceduralTextures.Wallpaper, 0.6f);
    public static readonly Finish Plaster = new("Old plaster", new Vector4(0.74f, 0.72f, 0.66f, 1f), ProceduralTextures.Concrete, 0.45f);
    public static readonly Finish Iron = new("Iron", new Vector4(0.3f, 0.31f, 0.33f, 1f), ProceduralTextures.Noise, 2f);
    public static readonly Finish Rust = new("Rust", new Vector4(0.42f, 0.27f, 0.18f, 1f), ProceduralTextures.Noise, 2f);
    /// <summary>
    /// Has no texture, only a colour. Its alpha is 1 like that of the other finishes, so the colour
    /// itself brings no transparency.
    /// </summary>
    public static readonly Finish Glass = new("Glass", new Vector4(0.5f, 0.62f, 0.66f, 1f));
    public static readonly Finish Water = new("Pond water", new Vector4(0.14f, 0.22f, 0.24f, 1f), ProceduralTextures.Noise, 0.5f);
    public static readonly Finish Bark = new("Bark", new Vector4(0.3f, 0.22f, 0.16f, 1f), ProceduralTextures.Wood, 2f);
    public static readonly Finish Leaves = new("Leaves", new Vector4(0.2f, 0.33f, 0.17f, 1f), ProceduralTextures.Grass, 1f);
    public static readonly Finish Hedge = new("Hedge", new Vector4(0.17f, 0.3f, 0.15f, 1f), ProceduralTextures.Grass, 1.2f);
    public static readonly Finish CarPaint = new("Car paint", new Vector4(0.22f, 0.27f, 0.36f, 1f));
    public static readonly Finish Rubber = new("Rubber", new Vector4(0.06f, 0.06f, 0.06f, 1f));
    public static readonly Finish Trim = new("White trim", new Vector4(0.86f, 0.85f, 0.8f, 1f));
    public static readonly Finish Hazard = new("Tape", new Vector4(0.95f, 0.8f, 0.1f, 1f));
    /// <summary>
    /// The field keeps what Glowing returns, not the plain finish it is called on.
    /// </summary>
    public static readonly Finish Laser = new ApartmentKit.Finish("Laser", new Vector4(1f, 0.1f, 0.08f, 1f)).Glowing(new Vector4(1f, 0.05f, 0.03f, 1f));
    /// <summary>
    /// The glow is a little darker than the base colour and loses most in blue (0.78 to 0.55,
    /// against 1 to 0.95 in red), which makes it warmer.
    /// </summary>
    public static readonly Finish Lamp = new ApartmentKit.Finish("Lamp glass", new Vector4(1f, 0.93f, 0.78f, 1f)).Glowing(new Vector4(0.95f, 0.82f, 0.55f, 1f));
}
