using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A box of the world with its own sound and air: the loop heard there and, by day and by night,
/// the colour of its fog and of the light that reaches everywhere.</summary>
public sealed class AmbienceZone
{
    public string name = "";

    /// <summary>World corners of the box.</summary>
    public Vector3 min, max;

    public AudioClip? loop;

    public float volume = 0.5f;

    public Vector4 dayFog, nightFog;

    /// <summary>By day the fog is all there is overhead: the sky is not drawn.</summary>
    public bool fogHidesSkyByDay;

    /// <summary>No fog at all here (the arcade game's level, which is not a place in the weather).</summary>
    public bool clearAir;
    public Vector4 dayAmbient, nightAmbient;

    public bool Contains(Vector3 p) =>
        p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y && p.Z >= min.Z && p.Z <= max.Z;
}
