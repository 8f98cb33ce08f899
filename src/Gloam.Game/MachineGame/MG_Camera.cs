using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The minigame's side-view camera: eases towards the runner in x and y, keeps its own z.</summary>
public sealed class MG_Camera : Behaviour
{
    public Transform target = null!;
    public float smoothSpeed = 5f;

    protected override void LateUpdate()
    {
        float k = Math.Clamp(smoothSpeed * Time.deltaTime, 0f, 1f);
        var p = transform.position;
        var t = target.position;
        transform.position = new Vector3(p.X + (t.X - p.X) * k, p.Y + (t.Y - p.Y) * k, p.Z);
    }
}
