using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A light for the lit surfaces: each surface takes the nearest eight lights that reach it. Point and spot
/// lights fade out smoothly at their range; a spot light shines along its forward axis in a cone of
/// <see cref="spotAngle"/> degrees whose outer part fades softly.
/// </summary>
public sealed class LightSource : Behaviour
{
    public LightType type = LightType.Point;
    public Vector4 color = new(1f, 1f, 1f, 1f);
    public float intensity = 1f;
    public float range = 10f;

    /// <summary>Full angle of a spot light's cone in degrees.</summary>
    public float spotAngle = 30f;

    protected override void OnEnable() => RenderWorld.lights.Add(this);

    protected override void OnDisable() => RenderWorld.lights.Remove(this);
}
