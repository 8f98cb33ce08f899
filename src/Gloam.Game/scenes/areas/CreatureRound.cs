using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The creature of the night: it waits, switched off, at the yard's far corner until the guest-room door
/// reveals it, then walks its round of the yard and both floors of the house, opening the doors it may,
/// and hunts whoever it sees. Its chase brings the music; its hands take a fifth to a third of a life.
/// </summary>
internal static class CreatureRound
{
    /// <summary>Where it walks: the yard's lawns and paths, the ground floor's rooms, the upper floor's hall and rooms.</summary>
    static readonly Vector3[] Round =
    {
        // The yard, inside the fence: by the gate, the sheds' fronts, the garden's edge, the lawn before the house.
        new(0f, 0f, -6.5f), new(-7f, 0f, -5f), new(7f, 0f, -5f), new(-5f, 0f, 2.5f), new(5f, 0f, 2.5f), new(10f, 0f, 3f),
        // The ground floor: the hall, the parlour, the study, the kitchen.
        new(0f, 0f, 8.5f), new(-4.75f, 0f, 7f), new(-4.75f, 0f, 12.5f), new(0.25f, 0f, 13.3f),
        // The upper floor: the landing, the guest room and the bathroom.
        new(0f, 3f, 10.9f), new(-4.75f, 3f, 7.5f), new(0f, 3f, 13.5f),
    };

    public static readonly Vector3 Start = new(-12f, 0f, 4f);

    public static Antagonis Build(GameLevel level)
    {
        var round = Groups.Add(level.world, "CreatureRound").transform;
        var patrol = Groups.Add(round, "Patrol").transform;
        var points = Round.Select((p, i) => Markers.Add(patrol, "PatrolPoint" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), p)).ToArray();

        var figure = CreatureRig.Figure(round, "Creature", Start, active: false);
        level.creature = figure;
        figure.AddComponent<Animator>().runtimeAnimatorController = CreatureRig.CreatureController();

        var creature = Hunter(figure, points, new ATGData { walkSpeed = 1.6f, chaseSpeed = 3.8f, chaseTime = 6f, radius = 12f, timeToWait = 15f, angle = 110f });
        var hands = figure.transform.Find(CreatureRig.Grab)!.gameObject;
        var hurt = hands.AddComponent<EnemyDamage>();
        hurt.player = level.player;
        hurt.randomDamage = true;
        hurt.minDamage = 20f;
        hurt.maxDamage = 35f;
        hurt.sounds = DungeonZombie.Hits();
        return creature;
    }

    /// <summary>The figure made a hunter: its look, its round, what it sees through and the chase's sounds.</summary>
    internal static Antagonis Hunter(GameObject figure, Transform[] patrol, ATGData tuning)
    {
        var music = CreatureRig.Sound(figure.transform, "ChaseMusic", SoundBank.chaseMusic, loop: true, playOnAwake: false);
        music.spatialBlend = 0f;
        music.volume = 0.7f;
        var creature = figure.AddComponent<Antagonis>();
        creature.aTGData = tuning;
        creature.Patrol = patrol;
        creature.PFOV = CreatureRig.Eye(figure);
        creature.playerMask = 1 << GameLayers.Player;
        creature.obstructionMask = 1 << GameLayers.Default;
        creature.RunSound = music;
        creature.EndSound = CreatureRig.Sound(figure.transform, "ChaseOver", SoundBank.creatureLost, playOnAwake: false);
        return creature;
    }
}
