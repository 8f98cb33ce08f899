/*
 * Start fixes both ends of the path, with B sharing A's y and z, and Update steps towards the
 * current target at a frame-rate independent speed.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Shuttles between where it starts and the world x <see cref="pointB_X"/>, at <see cref="speed"/>.</summary>
public sealed class MG_SimpleBackAndForth : Behaviour
{
    public float pointB_X = 5f;
    public float speed = 2f;
    public Vector3 pointA;
    public Vector3 pointB;
    public Vector3 targetPoint;
    public bool movingToB = true;

    protected override void Start()
    {
        pointA = transform.position;
        pointB = new Vector3(pointB_X, pointA.Y, pointA.Z);
        targetPoint = pointB;
    }

    protected override void Update()
    {
        transform.position = Vec3.MoveTowards(transform.position, targetPoint, speed * Time.deltaTime);
        // Turns within 0.1 of the target, so the swap does not depend on an exact float match.
        if (Vector3.Distance(transform.position, targetPoint) < 0.1f)
        {
            movingToB = !movingToB;
            targetPoint = movingToB ? pointB : pointA;
        }
    }
}
