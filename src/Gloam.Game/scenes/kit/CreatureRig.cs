using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The tall, thin figures that hunt the player, built from primitives with limbs on pivots that their
/// animator swings: a walk, a run with a forward lean, a slow look about, and an idle sway. Their steps are
/// sounds whose volume the walk and run animate, so they are heard only while the legs move.
/// </summary>
internal static class CreatureRig
{
    static readonly Vector4 Skin = new(0.09f, 0.085f, 0.08f, 1f);
    static readonly Vector4 Rag = new(0.05f, 0.05f, 0.055f, 1f);
    static readonly Vector4 Eyes = new(0.9f, 0.86f, 0.7f, 1f);

    /// <summary>The volume its hands reach, by name under the figure.</summary>
    public const string Grab = "Grab";

    /// <summary>A figure standing at <paramref name="at"/>: agent, body on the creature's tag, eye, limbs, its step sounds.</summary>
    /// <param name="origin">How high above its feet the figure's own point stands (what it turns about).</param>
    public static GameObject Figure(Transform parent, string name, Vector3 at, float height = 2.3f, bool active = true, float origin = 0f)
    {
        var root = Groups.Add(parent, name, at, active);
        root.tag = GameTags.AI;
        var agent = root.AddComponent<NavMeshAgent>();
        agent.radius = 0.4f;
        agent.height = 2f;
        agent.angularSpeed = 240f;
        agent.acceleration = 10f;
        // It stops at arm's length: close enough for its hands, not walking into its prey.
        agent.stoppingDistance = 0.8f;
        agent.baseOffset = origin;
        var body = root.AddComponent<CapsuleCollider>();
        body.height = height;
        body.radius = 0.3f;
        body.center = new Vector3(0f, height / 2f - origin, 0f);
        // Carried by its agent, not by physics: kinematic, so doors' and traps' volumes notice it.
        root.AddComponent<Rigidbody>().isKinematic = true;

        float s = height / 2.3f;
        var hips = Groups.Add(root.transform, "Hips", new Vector3(0f, 1.15f * s - origin, 0f)).transform;
        var spine = Groups.Add(hips, "Spine").transform;
        Props.Add(spine, "Torso", new Vector3(0f, 0.38f * s, 0f), new Vector3(0.26f, 0.78f, 0.16f) * s, Rag);
        Props.Add(spine, "Shoulders", new Vector3(0f, 0.76f * s, 0f), new Vector3(0.5f, 0.08f, 0.14f) * s, Rag);
        var neck = Groups.Add(spine, "Neck", new Vector3(0f, 0.82f * s, 0f)).transform;
        Props.Add(neck, "Head", new Vector3(0f, 0.17f * s, 0.02f * s), new Vector3(0.2f, 0.3f, 0.22f) * s, Skin, shape: PrimitiveType.Sphere);
        Props.Add(neck, "EyeLeft", new Vector3(-0.05f * s, 0.2f * s, 0.12f * s), new Vector3(0.035f, 0.015f, 0.01f) * s, Eyes).GetComponent<MeshRenderer>()!.material.unlit = true;
        Props.Add(neck, "EyeRight", new Vector3(0.05f * s, 0.2f * s, 0.12f * s), new Vector3(0.035f, 0.015f, 0.01f) * s, Eyes).GetComponent<MeshRenderer>()!.material.unlit = true;
        Limb(spine, "ArmLeft", new Vector3(-0.28f * s, 0.74f * s, 0f), 0.95f * s, 0.05f * s);
        Limb(spine, "ArmRight", new Vector3(0.28f * s, 0.74f * s, 0f), 0.95f * s, 0.05f * s);
        Limb(hips, "LegLeft", new Vector3(-0.1f * s, 0f, 0f), 1.12f * s, 0.065f * s);
        Limb(hips, "LegRight", new Vector3(0.1f * s, 0f, 0f), 1.12f * s, 0.065f * s);

        // Where its hands reach, in front of its chest, on the layer rays ignore; what they do is the area's to say.
        Volumes.Add(root.transform, Grab, new Vector3(0f, 1.15f * s - origin, 0.55f * s), new Vector3(0.8f, 1f, 0.7f) * s);

        var steps = Sound(root.transform, "Steps", SoundBank.creatureSteps, loop: true);
        steps.volume = 0f;
        var run = Sound(root.transform, "RunSteps", SoundBank.creatureRun, loop: true);
        run.volume = 0f;
        // The scream as it breaks into a run: the run switches its object on, every other move off.
        Sound(root.transform, "Scream", SoundBank.creatureScream).gameObject.SetActive(false);
        return root;
    }

    /// <summary>A limb hanging from its pivot: the pivot is what the animation turns.</summary>
    static void Limb(Transform parent, string name, Vector3 pivot, float length, float thickness)
    {
        var joint = Groups.Add(parent, name, pivot).transform;
        Props.Add(joint, "Bone", new Vector3(0f, -length / 2f, 0f), new Vector3(thickness, length, thickness), Skin);
    }

    public static AudioSource Sound(Transform parent, string name, AudioClip clip, bool loop = false, bool playOnAwake = true)
    {
        var source = Groups.Add(parent, name).AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = loop;
        source.playOnAwake = playOnAwake;
        source.spatialBlend = 1f;
        source.minDistance = 1.5f;
        source.maxDistance = 18f;
        return source;
    }

    /// <summary>The eye the creature looks from.</summary>
    public static Transform Eye(GameObject figure) => figure.transform.Find("Hips/Spine/Neck")!;

    /// <summary>The four movements every figure has, as clips.</summary>
    static (AnimationClip strike, AnimationClip walk, AnimationClip run, AnimationClip look) Moves()
    {
        // Standing still is standing over its prey: the long arms rake forward in turn.
        var strike = new AnimationClip("Strike", loop: true)
            .SetEulerCurves("Hips/Spine", Swing(4f, 0.9f, 0f, 12f), null, null)
            .SetEulerCurves("Hips/Spine/ArmLeft", Swing(45f, 0.9f, 0f, -55f), null, null)
            .SetEulerCurves("Hips/Spine/ArmRight", Swing(45f, 0.9f, 0.5f, -55f), null, null);
        Quiet(strike, 0.9f);
        // Each rake is a fresh touch: the reach is there only while a hand comes forward.
        strike.SetActiveCurve(Grab, ClipBuilder.Steps((0f, 0f), (0.05f, 1f), (0.4f, 0f), (0.5f, 1f), (0.85f, 0f)));

        var walk = Gait("Walk", 1.2f, legs: 26f, arms: 18f, lean: 6f);
        walk.SetFloatCurve<AudioSource>("Steps", static a => a.volume, static (a, v) => a.volume = v, AnimationCurve.Constant(0f, 1.2f, 0.9f));
        walk.SetFloatCurve<AudioSource>("RunSteps", static a => a.volume, static (a, v) => a.volume = v, AnimationCurve.Constant(0f, 1.2f, 0f));
        walk.SetActiveCurve("Scream", AnimationCurve.Constant(0f, 1.2f, 0f));

        var run = Gait("Run", 0.8f, legs: 48f, arms: 45f, lean: 18f);
        run.SetFloatCurve<AudioSource>("Steps", static a => a.volume, static (a, v) => a.volume = v, AnimationCurve.Constant(0f, 0.8f, 0f));
        run.SetFloatCurve<AudioSource>("RunSteps", static a => a.volume, static (a, v) => a.volume = v, AnimationCurve.Constant(0f, 0.8f, 1f));
        run.SetActiveCurve("Scream", AnimationCurve.Constant(0f, 0.8f, 1f));

        var look = new AnimationClip("Looking Around", loop: true)
            .SetEulerCurves("Hips/Spine/Neck", Swing(8f, 4f, 0f), Swing(65f, 4f, 0f), null)
            .SetEulerCurves("Hips/Spine", null, Swing(20f, 4f, 0.1f), null);
        Quiet(look, 4f);
        return (strike, walk, run, look);
    }

    /// <summary>The zombie's arms held out in front, clawing: how it lurches after the player and grabs.</summary>
    static AnimationClip Reaching(string name, float period, float claw, float legs)
    {
        var clip = new AnimationClip(name, loop: true)
            .SetEulerCurves("Hips/Spine/ArmLeft", Swing(claw, period, 0f, -80f), null, null)
            .SetEulerCurves("Hips/Spine/ArmRight", Swing(claw, period, 0.5f, -80f), null, null)
            .SetEulerCurves("Hips/Spine", Swing(3f, period, 0f, 10f), null, null);
        if (legs > 0f)
        {
            clip.SetEulerCurves("Hips/LegLeft", Swing(legs, period, 0f), null, null);
            clip.SetEulerCurves("Hips/LegRight", Swing(legs, period, 0.5f), null, null);
        }
        Quiet(clip, period);
        return clip;
    }

    static void Quiet(AnimationClip clip, float length)
    {
        clip.SetActiveCurve(Grab, AnimationCurve.Constant(0f, length, 1f));
        clip.SetActiveCurve("Scream", AnimationCurve.Constant(0f, length, 0f));
        clip.SetFloatCurve<AudioSource>("Steps", static a => a.volume, static (a, v) => a.volume = v, AnimationCurve.Constant(0f, length, 0f));
        clip.SetFloatCurve<AudioSource>("RunSteps", static a => a.volume, static (a, v) => a.volume = v, AnimationCurve.Constant(0f, length, 0f));
        clip.length = length;
    }

    /// <summary>Legs and arms swinging in opposition over one stride of <paramref name="stride"/> seconds.</summary>
    static AnimationClip Gait(string name, float stride, float legs, float arms, float lean)
    {
        var clip = new AnimationClip(name, loop: true)
            .SetEulerCurves("Hips/LegLeft", Swing(legs, stride, 0f), null, null)
            .SetEulerCurves("Hips/LegRight", Swing(legs, stride, 0.5f), null, null)
            .SetEulerCurves("Hips/Spine/ArmLeft", Swing(arms, stride, 0.5f, arms * 0.2f), null, null)
            .SetEulerCurves("Hips/Spine/ArmRight", Swing(arms, stride, 0f, arms * 0.2f), null, null)
            .SetEulerCurves("Hips/Spine", Swing(2f, stride / 2f, 0f, lean), null, null);
        clip.length = stride;
        return clip;
    }

    /// <summary>A sine of <paramref name="amplitude"/> about <paramref name="offset"/> over <paramref name="period"/>, starting <paramref name="phase"/> of the way in.</summary>
    static AnimationCurve Swing(float amplitude, float period, float phase, float offset = 0f)
    {
        const int Keys = 8;
        var keys = new Keyframe[Keys + 1];
        float w = MathF.Tau / period;
        for (int i = 0; i <= Keys; i++)
        {
            float t = period * i / Keys;
            float a = MathF.Tau * (i / (float)Keys + phase);
            keys[i] = new Keyframe(t, offset + amplitude * MathF.Sin(a), amplitude * w * MathF.Cos(a), amplitude * w * MathF.Cos(a));
        }
        return new AnimationCurve(keys);
    }

    /// <summary>The creature's controller: "Walk" picks idle, walk or run, "Looking Around" the look about.</summary>
    public static AnimatorController CreatureController()
    {
        var (strike, walk, run, look) = Moves();
        var c = new AnimatorController("Creature").AddFloat("Walk").AddBool("Looking Around").AddBool("Walking");
        var sIdle = c.AddState("Idle", strike);
        var sWalk = c.AddState("Walk", walk);
        var sRun = c.AddState("Run", run);
        var sLook = c.AddState("Looking Around", look);
        sIdle.AddTransition(sWalk).Greater("Walk", 0.25f).WithDuration(0.2f);
        sWalk.AddTransition(sIdle).Less("Walk", 0.15f).WithDuration(0.25f);
        sWalk.AddTransition(sRun).Greater("Walk", 2.6f).WithDuration(0.2f);
        sRun.AddTransition(sWalk).Less("Walk", 2.4f).WithDuration(0.25f);
        foreach (var from in new[] { sIdle, sWalk, sRun })
            from.AddTransition(sLook).If("Looking Around").WithDuration(0.3f);
        sLook.AddTransition(sIdle).IfNot("Looking Around").WithDuration(0.3f);
        return c;
    }

    /// <summary>The dungeon enemy's controller: idle, patrol, chase and attack states, each with its behaviour, joined by the three bools.</summary>
    public static AnimatorController EnemyController()
    {
        var (_, walk, _, look) = Moves();
        var lurch = Reaching("Lurch", 0.9f, 10f, 35f);
        lurch.SetFloatCurve<AudioSource>("Steps", static a => a.volume, static (a, v) => a.volume = v, AnimationCurve.Constant(0f, 0.9f, 0.8f));
        var grab = Reaching("Grab", 0.7f, 25f, 0f);
        var c = new AnimatorController("Enemy").AddBool("isPatrolling").AddBool("isChasing").AddBool("isAttacking");
        var sIdle = c.AddState("Idle", look).AddBehaviour<IdleBehaviour>();
        var sPatrol = c.AddState("Patrol", walk).AddBehaviour<PatrolBehaviour>();
        var sChase = c.AddState("Chase", lurch).AddBehaviour<ChaseBehaviour>();
        var sAttack = c.AddState("Attack", grab).AddBehaviour<AttackBehaviour>();
        sIdle.AddTransition(sChase).If("isChasing").WithDuration(0.2f);
        sIdle.AddTransition(sPatrol).If("isPatrolling").WithDuration(0.3f);
        sPatrol.AddTransition(sChase).If("isChasing").WithDuration(0.2f);
        sPatrol.AddTransition(sIdle).IfNot("isPatrolling").WithDuration(0.3f);
        sChase.AddTransition(sAttack).If("isAttacking").WithDuration(0.1f);
        sChase.AddTransition(sIdle).IfNot("isChasing").WithDuration(0.3f);
        sAttack.AddTransition(sChase).IfNot("isAttacking").If("isChasing").WithDuration(0.15f);
        sAttack.AddTransition(sIdle).IfNot("isChasing").WithDuration(0.3f);
        return c;
    }
}
