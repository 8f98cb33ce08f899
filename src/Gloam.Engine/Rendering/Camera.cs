using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A view into the scene. Every enabled camera renders full screen, lowest <see cref="depth"/> first, so a
/// later camera paints over earlier ones (or, with <see cref="CameraClearFlags.Depth"/>, on top of them).
/// Screen points are in pixels with the origin at the bottom left; their z is the distance in front of
/// the camera along its forward axis.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView = 60f;
    public float nearClipPlane = 0.05f;
    public float farClipPlane = 200f;
    public float depth;
    public Vector4 backgroundColor = new(0f, 0f, 0f, 1f);
    public CameraClearFlags clearFlags = CameraClearFlags.Skybox;

    /// <summary>Layers (a bit mask) whose moving renderers this camera draws after everything else, over a
    /// cleared depth: things held in front of the eye never sink into the wall they are pressed against.</summary>
    public int overlayLayers;

    /// <summary>Kept for the settings; the picture is drawn in ordinary range either way.</summary>
    public bool allowHDR = true;

    /// <summary>The first enabled camera on an active object tagged "MainCamera".</summary>
    public static Camera? main
    {
        get
        {
            var all = RenderWorld.cameras;
            for (int i = 0; i < all.Count; i++)
                if (all[i].CompareTag("MainCamera")) return all[i];
            return null;
        }
    }

    /// <summary>Enabled cameras on active objects, in the order they were switched on.</summary>
    public static IReadOnlyList<Camera> allCameras => RenderWorld.cameras;

    public static int allCamerasCount => RenderWorld.cameras.Count;

    public int pixelWidth => Screen.width;

    public int pixelHeight => Screen.height;

    public float aspect => Screen.height > 0 ? Screen.width / (float)Screen.height : 1f;

    /// <summary>World to view space (x right, y up, z forward), ignoring the object's scale.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            var t = transform;
            return Matrix4x4.CreateTranslation(-t.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(t.rotation));
        }
    }

    /// <summary>View space to clip space (depth -1 at the near plane, 1 at the far plane).</summary>
    public Matrix4x4 projectionMatrix => Projection(aspect);

    internal float clampedFov => Math.Clamp(fieldOfView, 0.1f, 179f);

    internal float clampedNear => MathF.Max(nearClipPlane, 1e-3f);

    internal float clampedFar => MathF.Max(farClipPlane, clampedNear + 1e-3f);

    internal Matrix4x4 Projection(float aspectRatio)
    {
        float f = 1f / MathF.Tan(clampedFov * MathF.PI / 360f);
        float n = clampedNear, fa = clampedFar;
        return new Matrix4x4(
            f / aspectRatio, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (fa + n) / (fa - n), 1,
            0, 0, -2f * fa * n / (fa - n), 0);
    }

    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var view = Vector3.Transform(position, worldToCameraMatrix);
        var clip = Vector4.Transform(new Vector4(view, 1f), projectionMatrix);
        float w = MathF.Abs(clip.W) < 1e-9f ? 1e-9f : clip.W;
        return new Vector3((clip.X / w + 1f) * 0.5f * Screen.width, (clip.Y / w + 1f) * 0.5f * Screen.height, view.Z);
    }

    /// <summary>The world point at screen position (x, y) and z metres in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position)
    {
        var t = transform;
        var view = ViewDirection(position.X, position.Y) * position.Z;
        return t.position + Vector3.Transform(view, t.rotation);
    }

    /// <summary>A ray from the near plane through a screen point (z is ignored).</summary>
    public Ray ScreenPointToRay(Vector3 position) => ScreenPointToRay(new Vector2(position.X, position.Y));

    public Ray ScreenPointToRay(Vector2 position)
    {
        var t = transform;
        var v = ViewDirection(position.X, position.Y);
        var dir = Vector3.Transform(v, t.rotation);
        return new Ray(t.position + dir * clampedNear, dir);
    }

    // Direction in view space with z = 1 through a screen point.
    Vector3 ViewDirection(float x, float y)
    {
        float tanY = MathF.Tan(clampedFov * MathF.PI / 360f);
        float nx = Screen.width > 0 ? x / Screen.width * 2f - 1f : 0f;
        float ny = Screen.height > 0 ? y / Screen.height * 2f - 1f : 0f;
        return new Vector3(nx * tanY * aspect, ny * tanY, 1f);
    }

    protected override void OnEnable() => RenderWorld.cameras.Add(this);

    protected override void OnDisable() => RenderWorld.cameras.Remove(this);
}
