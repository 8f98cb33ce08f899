using System.Numerics;

namespace Gloam.Engine;

/// <summary>The scene's global look: distance fog (exponential squared), ambient light and the sky.</summary>
public static class RenderSettings
{
    public static bool fog;

    /// <summary>Fog thickness per metre; at distance d the scene keeps exp(-(density × d)²) of its colour.</summary>
    public static float fogDensity;

    public static Vector4 fogColor;

    /// <summary>Light that reaches every surface from everywhere; keep it low so unlit rooms stay dark.</summary>
    public static Vector4 ambientLight;

    /// <summary>The sky behind everything for cameras that clear to the sky; none shows the camera's
    /// background colour. Its main texture is a panorama around the viewer, tinted by its colour.</summary>
    public static Material? skybox;

    static RenderSettings() => Reset();

    internal static void Reset()
    {
        fog = false;
        fogDensity = 0.07f;
        fogColor = new Vector4(0.05f, 0.055f, 0.07f, 1f);
        ambientLight = new Vector4(0.04f, 0.04f, 0.05f, 1f);
        skybox = null;
    }

    /// <summary>A new sky material that is plain black.</summary>
    public static Material CreateBlackSky() => new("Black sky")
    {
        color = new Vector4(0f, 0f, 0f, 1f),
        unlit = true,
    };
}
