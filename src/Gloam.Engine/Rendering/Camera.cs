namespace Gloam.Engine;

/// <summary>A view into the scene. Every enabled camera renders, in depth order.</summary>
public sealed class Camera : Behaviour
{
    static readonly List<Camera> all = new();

    public float fieldOfView = 60f;
    public float nearClipPlane = 0.05f;
    public float farClipPlane = 200f;
    public float depth;
    public System.Numerics.Vector4 backgroundColor = new(0f, 0f, 0f, 1f);

    /// <summary>The enabled camera on the first active object tagged "MainCamera".</summary>
    public static Camera? main
    {
        get
        {
            foreach (var c in all)
                if (c.isActiveAndEnabled && c.CompareTag("MainCamera")) return c;
            return null;
        }
    }

    public static IReadOnlyList<Camera> allCameras => all;

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);
}
