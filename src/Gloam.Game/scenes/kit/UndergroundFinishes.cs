/*
 * Defines the looks of the basement, dungeon and laboratory as static values, so the code that
 * builds those places picks a field instead of making a material of its own. A finish takes a name
 * and a colour, and optionally a texture with its number and a footstep name; Glowing then adds a
 * second colour for the lit ones. The fields are filled once, when the class is initialised, which
 * also reads the textures named here. Changing a field therefore changes all the surfaces built
 * with it.
 */
using System.Numerics;
using Gloam.Engine;
using Finish = Gloam.Game.ApartmentKit.Finish;

namespace Gloam.Game;

/// <summary>The surfaces below the house and in the laboratory: shared materials, so the batches stay few.</summary>
internal static class UndergroundFinishes
{
    // Basement and dungeon.
    public static readonly Finish RoughConcrete = new("Rough concrete", new Vector4(0.52f, 0.51f, 0.48f, 1f), ProceduralTextures.Concrete, 0.35f, "concrete");
    /// <summary>
    /// Same texture as the rough concrete; the darker tint and the higher number set it apart. With
    /// no footstep name given, the constructor's default applies.
    /// </summary>
    public static readonly Finish DampConcrete = new("Damp concrete", new Vector4(0.42f, 0.43f, 0.4f, 1f), ProceduralTextures.Concrete, 0.5f);
    public static readonly Finish Whitewash = new("Whitewashed wall", new Vector4(0.6f, 0.58f, 0.52f, 1f), ProceduralTextures.Concrete, 0.45f);
    public static readonly Finish Masonry = new("Masonry", new Vector4(0.4f, 0.36f, 0.31f, 1f), ProceduralTextures.Tiles, 2.4f);
    /// <summary>
    /// Drawn with the tile texture but given the footstep name of concrete: look and sound are
    /// chosen separately.
    /// </summary>
    public static readonly Finish Flagstones = new("Flagstones", new Vector4(0.4f, 0.39f, 0.36f, 1f), ProceduralTextures.Tiles, 0.7f, "concrete");
    public static readonly Finish Stone = new("Stone", new Vector4(0.36f, 0.35f, 0.33f, 1f), ProceduralTextures.Concrete, 0.8f);
    public static readonly Finish Planks = new("Old planks", new Vector4(0.38f, 0.28f, 0.18f, 1f), ProceduralTextures.Wood, 1f, "wood");
    /// <summary>
    /// Naming the footsteps argument skips the texture and its number, which keep their defaults.
    /// </summary>
    public static readonly Finish Iron = new("Iron", new Vector4(0.22f, 0.21f, 0.2f, 1f), footsteps: "metal");
    public static readonly Finish Rust = new("Rust", new Vector4(0.42f, 0.24f, 0.14f, 1f), ProceduralTextures.Noise, 3f, "metal");
    public static readonly Finish Grating = new("Grating", new Vector4(0.3f, 0.3f, 0.3f, 1f), ProceduralTextures.Tiles, 4f, "metal");
    public static readonly Finish Paintwork = new("Machine paint", new Vector4(0.25f, 0.36f, 0.3f, 1f));
    public static readonly Finish Hazard = new("Hazard yellow", new Vector4(0.85f, 0.68f, 0.1f, 1f));
    public static readonly Finish Straw = new("Straw", new Vector4(0.6f, 0.52f, 0.3f, 1f), ProceduralTextures.Noise, 4f);
    public static readonly Finish Water = new("Well water", new Vector4(0.05f, 0.08f, 0.09f, 1f));
    /// <summary>
    /// The type is written out because a bare new(...) cannot have a method called on it. The glow
    /// is a deeper orange than the surface: green falls from 0.85 to 0.75 and blue from 0.6 to
    /// 0.45.
    /// </summary>
    public static readonly Finish BareBulb = new Finish("Bare bulb", new Vector4(1f, 0.85f, 0.6f, 1f)).Glowing(new Vector4(1f, 0.75f, 0.45f, 1f));
    public static readonly Finish Indicator = new Finish("Indicator", new Vector4(0.3f, 1f, 0.35f, 1f)).Glowing(new Vector4(0.2f, 0.8f, 0.25f, 1f));

    // Laboratory.
    public static readonly Finish LabFloor = new("Lab floor", new Vector4(0.62f, 0.66f, 0.66f, 1f), ProceduralTextures.Tiles, 0.8f, "tile");
    public static readonly Finish LabWall = new("Lab wall", new Vector4(0.8f, 0.83f, 0.84f, 1f), ProceduralTextures.Concrete, 0.3f);
    public static readonly Finish LabPanel = new("Lab panel", new Vector4(0.55f, 0.6f, 0.63f, 1f), ProceduralTextures.Tiles, 0.5f);
    public static readonly Finish LabCeiling = new("Lab ceiling", new Vector4(0.7f, 0.72f, 0.72f, 1f), ProceduralTextures.Tiles, 1.2f);
    public static readonly Finish Steel = new("Brushed steel", new Vector4(0.6f, 0.63f, 0.66f, 1f), ProceduralTextures.Noise, 2f, "metal");
    public static readonly Finish Tube = new Finish("Lit tube", new Vector4(0.9f, 0.97f, 1f, 1f)).Glowing(new Vector4(0.85f, 0.95f, 1f, 1f));
    /// <summary>
    /// The one glowing finish here that also has a texture.
    /// </summary>
    public static readonly Finish Screen = new Finish("Monitor", new Vector4(0.2f, 0.45f, 0.5f, 1f), ProceduralTextures.Static, 4f).Glowing(new Vector4(0.15f, 0.45f, 0.5f, 1f));
    /// <summary>
    /// The fourth component of the colour is 0.55, while the glow's stays at 1. Glass is the only
    /// other finish here with a colour below 1 there.
    /// </summary>
    public static readonly Finish Specimen = new Finish("Specimen fluid", new Vector4(0.3f, 0.75f, 0.55f, 0.55f)).Glowing(new Vector4(0.1f, 0.4f, 0.25f, 1f));
    public static readonly Finish Glass = new("Glass", new Vector4(0.7f, 0.85f, 0.9f, 0.25f));
    public static readonly Finish WarningRed = new Finish("Warning red", new Vector4(0.9f, 0.12f, 0.1f, 1f)).Glowing(new Vector4(0.6f, 0.05f, 0.04f, 1f));
    public static readonly Finish Gas = new("Gas pipe", new Vector4(0.7f, 0.62f, 0.12f, 1f));
}
