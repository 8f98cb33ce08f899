using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The creature as it shows through a window at night: a flat black figure with two pale eyes,
/// so only what the glass frames shows and nothing reaches the wall.</summary>
internal static class Silhouette
{
    public static GameObject Build(Transform parent, string name, Vector3 at, bool active = false)
    {
        var dark = new Vector4(0.01f, 0.01f, 0.015f, 1f);
        var figure = Groups.Add(parent, name, at, active).transform;
        var depth = 0.004f;
        Props.Add(figure, "Head", new Vector3(0f, 1.86f, 0f), new Vector3(0.2f, 0.27f, depth), dark, shape: PrimitiveType.Sphere);
        Props.Add(figure, "Neck", new Vector3(0f, 1.68f, 0f), new Vector3(0.06f, 0.14f, depth), dark);
        Props.Add(figure, "Shoulders", new Vector3(0f, 1.6f, 0f), new Vector3(0.52f, 0.07f, depth), dark);
        Props.Add(figure, "Torso", new Vector3(0f, 1.26f, 0f), new Vector3(0.2f, 0.66f, depth), dark);
        Props.Add(figure, "ArmLeft", new Vector3(-0.27f, 1.25f, 0f), new Vector3(0.05f, 0.66f, depth), dark);
        Props.Add(figure, "ArmRight", new Vector3(0.25f, 1.3f, 0f), new Vector3(0.05f, 0.56f, depth), dark);
        var eyes = new Vector4(0.85f, 0.82f, 0.7f, 1f);
        Props.Add(figure, "EyeLeft", new Vector3(-0.045f, 1.9f, -0.003f), new Vector3(0.025f, 0.012f, depth), eyes);
        Props.Add(figure, "EyeRight", new Vector3(0.045f, 1.9f, -0.003f), new Vector3(0.025f, 0.012f, depth), eyes);
        return figure.gameObject;
    }
}
