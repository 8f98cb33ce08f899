using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Puts an object at one of its spawn points, drawn at random, before the first frame.</summary>
public sealed class ObjectRandomSpawn1 : Behaviour
{
    public Transform oB = null!;
    public Transform[] spawnPoints = [];

    protected override void Start() => oB.position = spawnPoints[Dice.Range(0, spawnPoints.Length)].position;
}
