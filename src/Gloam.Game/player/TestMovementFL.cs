using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A test mover: drifts its object toward the point 10 units along the world z axis from the main camera.</summary>
public sealed class TestMovementFL : Behaviour
{
    public int speed = 5;
    public int offsetFromCamera;

    protected override void Update()
    {
        var target = Camera.main!.transform.position + new Vector3(0f, 0f, 10f);
        transform.position = Vec3.MoveTowards(transform.position, target, speed * Time.deltaTime);
    }
}
