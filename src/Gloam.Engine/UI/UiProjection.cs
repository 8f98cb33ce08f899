using System.Numerics;

namespace Gloam.Engine;

/// <summary>World points to the screen through a camera's placement and vertical field of view.</summary>
internal static class UiProjection
{
    /// <summary>
    /// Pixels from the bottom left and the depth along the camera's forward axis; false when the point is
    /// not in front of the camera.
    /// </summary>
    internal static bool WorldToScreen(Camera cam, Vector3 world, float screenWidth, float screenHeight, out Vector3 screen)
    {
        var t = cam.transform;
        var local = Vector3.Transform(world - t.position, Quaternion.Inverse(t.rotation));
        float depth = local.Z;
        screen = new Vector3(0f, 0f, depth);
        if (depth <= 1e-4f || screenWidth <= 0f || screenHeight <= 0f) return false;
        float fov = Math.Clamp(cam.fieldOfView, 1e-3f, 179f) * MathF.PI / 180f;
        float f = 1f / MathF.Tan(fov / 2f);
        float aspect = screenWidth / screenHeight;
        float nx = local.X * f / (aspect * depth);
        float ny = local.Y * f / depth;
        screen = new Vector3((nx + 1f) * 0.5f * screenWidth, (ny + 1f) * 0.5f * screenHeight, depth);
        return true;
    }

    /// <summary>Pixels one world unit spans at a depth, vertically.</summary>
    internal static float PixelsPerUnit(Camera cam, float depth, float screenHeight)
    {
        float fov = Math.Clamp(cam.fieldOfView, 1e-3f, 179f) * MathF.PI / 180f;
        return screenHeight / (2f * depth * MathF.Tan(fov / 2f));
    }
}
