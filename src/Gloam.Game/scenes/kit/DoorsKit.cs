using System.Numerics;
using Gloam.Engine;
using Finish = Gloam.Game.ApartmentKit.Finish;

namespace Gloam.Game;

/// <summary>
/// Builders of what the player works by hand: hinged and sliding doors in a doorway, chests, the taped-up
/// door, carriable props and their pickup zones, and the prompts and sounds they share. A doorway is given
/// by its threshold (the middle of its floor line) and its yaw, forward pointing through the wall, so a
/// door fits a <see cref="ApartmentKit.Doorway"/> and a marked doorway of the level kit alike.
/// </summary>
internal static class DoorsKit
{
    public const float LeafThickness = 0.05f;

    /// <summary>How far in front of and behind the leaf the player can reach it from.</summary>
    const float ReachDepth = 1.6f;

    const float SlidingReach = 3.2f;
    const float DefaultSwing = 95f;
    const float SwingSeconds = 0.9f;

    // A keypad door is told to open for one frame only, so its swing plays through, stays open long enough
    // to walk through, and closes by itself.
    const float KeypadDoorHoldSeconds = 4f;

    /// <summary>How a hinged door's animator answers: a plain swing, a swing with the lock's rattle on "Alock",
    /// or a keypad door's swing that plays through and shuts by itself.</summary>
    internal enum HingedKind
    {
        Plain,
        Locked,
        Keypad,
    }

    public static readonly Vector4 PromptColor = new(0.93f, 0.91f, 0.86f, 1f);

    /// <summary>A leaf in a doorway: the trigger the door's component goes on, the animated part, the
    /// collider that blocks the way, and the door's sounds.</summary>
    internal sealed class Built
    {
        public required GameObject root;
        public required Animator animator;
        public required BoxCollider leaf;
        public required AudioSource sound;
        public required AudioSource lockedSound;
    }

    /// <summary>A leaf hinged at the left jamb (seen looking along the forward axis) that swings
    /// <paramref name="swing"/> degrees towards the side the forward axis points to. <paramref name="kind"/> picks
    /// how its animator answers the door bools; a <paramref name="barred"/> leaf is a frame of iron bars.</summary>
    public static Built Hinged(Transform parent, string name, Vector3 threshold, float yaw, float width, float height, Finish finish,
        HingedKind kind = HingedKind.Plain, float swing = DefaultSwing, bool barred = false)
    {
        var root = Doorway(parent, name, threshold, yaw, width, height);
        var hinge = Leaf(root.transform, width, height, finish, barred, out var leaf);

        var clip = kind == HingedKind.Keypad
            ? HeldSwing(-swing, SwingSeconds, KeypadDoorHoldSeconds)
            : ClipBuilder.DoorSwing(-swing, SwingSeconds);
        var controller = ControllerBuilder.Door(clip, closeSeconds: SwingSeconds, closeAfterOpening: kind == HingedKind.Keypad);
        if (kind == HingedKind.Locked) AddRattle(controller);
        var animator = hinge.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return new Built
        {
            root = root,
            animator = animator,
            leaf = leaf,
            sound = Sound(root, "DoorSound", barred ? SoundBank.doorClose : SoundBank.doorOpen),
            lockedSound = Sound(root, "LockedSound", SoundBank.lockRattle),
        };
    }

    /// <summary>The same in a doorway the level marked; a doorway the creature may not pass keeps it out while
    /// the leaf is shut.</summary>
    public static Built Hinged(DoorwayMark mark, Finish finish, HingedKind kind = HingedKind.Plain, float swing = DefaultSwing,
        bool barred = false)
    {
        var built = Hinged(mark.transform, mark.gameObject.name + "Leaf", Vector3.Zero, 0f, mark.width, mark.height, finish, kind, swing, barred);
        if (!mark.creatureOpens) built.leaf.gameObject.AddComponent<NavMeshObstacle>();
        return built;
    }

    /// <summary>A hinge at the left jamb with its leaf; the animated part is the hinge.</summary>
    public static Transform Leaf(Transform parent, float width, float height, Finish finish, bool barred, out BoxCollider leaf)
    {
        var hinge = Groups.Add(parent, "Hinge", new Vector3(-width / 2f, 0f, 0f)).transform;
        var centre = new Vector3(width / 2f, height / 2f, 0f);
        var size = new Vector3(width - 0.02f, height - 0.02f, LeafThickness);
        if (!barred)
        {
            leaf = Solid(hinge, "Leaf", centre, size, finish);
            Visual(hinge, "Handle", new Vector3(width - 0.12f, 1f, 0f), new Vector3(0.12f, 0.03f, LeafThickness + 0.08f), ApartmentKit.Finishes.Brass);
            return hinge;
        }
        // Bars let the light and the view through; one box stops the player.
        var block = Groups.Add(hinge, "Leaf", centre);
        block.transform.localScale = size;
        leaf = block.AddComponent<BoxCollider>();
        Visual(hinge, "Top", new Vector3(width / 2f, height - 0.04f, 0f), new Vector3(width - 0.02f, 0.06f, 0.05f), finish);
        Visual(hinge, "Bottom", new Vector3(width / 2f, 0.06f, 0f), new Vector3(width - 0.02f, 0.06f, 0.05f), finish);
        Visual(hinge, "Middle", new Vector3(width / 2f, 1f, 0f), new Vector3(width - 0.02f, 0.05f, 0.05f), finish);
        for (float x = 0.05f; x < width - 0.02f; x += 0.16f)
            Visual(hinge, "Bar", new Vector3(x, height / 2f, 0f), new Vector3(0.035f, height - 0.04f, 0.035f), finish);
        Visual(hinge, "Lock", new Vector3(width - 0.1f, 1f, 0f), new Vector3(0.12f, 0.16f, 0.09f), finish);
        return hinge;
    }

    /// <summary>The doorway an area marked under <paramref name="area"/>; a warning and nothing when it has none
    /// (the area is not built that far yet).</summary>
    public static DoorwayMark? Mark(Transform area, string name)
    {
        var mark = area.FindDeep(name)?.gameObject.GetComponent<DoorwayMark>();
        if (mark == null) Log.Warning("No doorway named " + name + " under " + area.gameObject.name + ": its door is left out.");
        return mark;
    }

    /// <summary>An area root of the world by name, or null with a warning.</summary>
    public static Transform? Area(GameLevel level, string name)
    {
        var area = level.world.Find(name);
        if (area == null) Log.Warning("No area " + name + " in the world: its doors are left out.");
        return area;
    }

    /// <summary>The inventory icon of that name the items put up, or a hidden one made now if there is none yet.</summary>
    public static GameObject Icon(GameLevel level, string name) =>
        level.inventory.FindDeep(name)?.gameObject ?? Groups.Add(level.inventory, name, active: false);

    /// <summary>A plain door on a built leaf, with its "Open" prompt.</summary>
    public static Doors Plain(GameLevel level, Built built, string name)
    {
        var door = built.root.AddComponent<Doors>();
        door.door = built.animator;
        door.openText = Prompt(level, name + "Text", OpenText, OpenTextRu);
        door.boxCollider = built.leaf;
        door.doorSound = built.sound;
        return door;
    }

    /// <summary>A door on a built leaf (of kind <see cref="HingedKind.Locked"/>) that the key whose icon is
    /// <paramref name="key"/> opens; "Locked" without it, "Open" with it.</summary>
    public static DoorsWithLock Locked(GameLevel level, Built built, string name, GameObject key, string locked = LockedText,
        string lockedRu = LockedTextRu)
    {
        var door = built.root.AddComponent<DoorsWithLock>();
        door.door = built.animator;
        door.openText = Prompt(level, name + "LockedText", locked, lockedRu);
        door.ocText = Prompt(level, name + "OpenText", OpenText, OpenTextRu);
        door.KeyINV = key;
        door.boxCollider = built.leaf;
        door.doorSound = built.sound;
        door.lockedSound = built.lockedSound;
        return door;
    }

    /// <summary>A leaf that slides sideways into the wall (the laboratory's doors), on the bool "Open" alone.</summary>
    public static Built Sliding(Transform parent, string name, Vector3 threshold, float yaw, float width, float height, Finish finish)
    {
        // It opens as the player walks up, so its trigger reaches well out on both sides.
        var root = Doorway(parent, name, threshold, yaw, width, height, SlidingReach);
        var slider = Groups.Add(root.transform, "Slider").transform;
        var leaf = Solid(slider, "Leaf", new Vector3(0f, height / 2f, 0f), new Vector3(width, height, 0.08f), finish);
        Visual(slider, "Stripe", new Vector3(0f, 1.2f, 0f), new Vector3(width, 0.08f, 0.1f), ApartmentKit.Finishes.Brass);
        var animator = slider.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = ControllerBuilder.Door(ClipBuilder.SlidingDoor(new Vector3(width - 0.05f, 0f, 0f), 0.6f),
            closedBool: null, closeSeconds: 0.6f);
        return new Built
        {
            root = root,
            animator = animator,
            leaf = leaf,
            sound = Sound(root, "DoorSound", SoundBank.doorOpen),
            lockedSound = Sound(root, "LockedSound", SoundBank.codeWrong),
        };
    }

    public static Built Sliding(DoorwayMark mark, Finish finish) =>
        Sliding(mark.transform, mark.gameObject.name + "Leaf", Vector3.Zero, 0f, mark.width, mark.height, finish);

    /// <summary>A chest whose lid swings up on "Open" (and shuts on "Closed"); what it holds goes under <c>Inside</c>.</summary>
    public static (GameObject root, Animator lid, Transform inside, AudioSource lockedSound) Chest(Transform parent, string name, Vector3 at,
        float yaw, Vector3 size, Finish finish)
    {
        var root = Groups.Add(parent, name, at);
        root.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        root.layer = GameLayers.IgnoreRaycast;
        Volumes.Box(root, new Vector3(0f, size.Y / 2f, 0f), size + new Vector3(2.4f, 1.5f, 2.4f));
        float wall = 0.04f;
        var t = root.transform;
        Solid(t, "Bottom", new Vector3(0f, wall / 2f, 0f), new Vector3(size.X, wall, size.Z), finish);
        Solid(t, "Front", new Vector3(0f, size.Y / 2f, size.Z / 2f - wall / 2f), new Vector3(size.X, size.Y, wall), finish);
        Solid(t, "Back", new Vector3(0f, size.Y / 2f, -size.Z / 2f + wall / 2f), new Vector3(size.X, size.Y, wall), finish);
        Solid(t, "Left", new Vector3(-size.X / 2f + wall / 2f, size.Y / 2f, 0f), new Vector3(wall, size.Y, size.Z), finish);
        Solid(t, "Right", new Vector3(size.X / 2f - wall / 2f, size.Y / 2f, 0f), new Vector3(wall, size.Y, size.Z), finish);
        var hinge = Groups.Add(t, "LidHinge", new Vector3(0f, size.Y, -size.Z / 2f)).transform;
        Solid(hinge, "Lid", new Vector3(0f, wall / 2f, size.Z / 2f), new Vector3(size.X + 0.02f, wall, size.Z + 0.02f), finish);
        Visual(hinge, "Lock", new Vector3(0f, -0.05f, size.Z + 0.02f), new Vector3(0.08f, 0.1f, 0.03f), ApartmentKit.Finishes.Brass);
        var lid = hinge.gameObject.AddComponent<Animator>();
        var open = new AnimationClip("Lid").SetEulerCurves("", AnimationCurve.EaseInOut(0f, 0f, 0.8f, -100f), null, null, relative: true);
        lid.runtimeAnimatorController = ControllerBuilder.Door(open);
        var inside = Groups.Add(t, "Inside", new Vector3(0f, wall + 0.05f, 0f)).transform;
        return (root, lid, inside, Sound(root, "LockedSound", SoundBank.lockRattle));
    }

    /// <summary>Tape stretched across a doorway; on the bool <paramref name="parameter"/> it drops to the floor
    /// and stops blocking the way.</summary>
    public static (GameObject root, Animator animator, AudioSource sound) Tape(Transform parent, string name, Vector3 threshold, float yaw,
        float width, float height, string parameter)
    {
        var root = Doorway(parent, name, threshold, yaw, width, height);
        var strips = Groups.Add(root.transform, "Strips").transform;
        var tape = new Finish("Tape", new Vector4(0.85f, 0.72f, 0.1f, 1f));
        float span = MathF.Sqrt(width * width + height * height * 0.5f);
        var one = Visual(strips, "StripA", new Vector3(0f, height * 0.55f, 0.08f), new Vector3(span, 0.12f, 0.01f), tape);
        one.transform.localRotation = Quat.Euler(0f, 0f, 35f);
        var two = Visual(strips, "StripB", new Vector3(0f, height * 0.55f, 0.08f), new Vector3(span, 0.12f, 0.01f), tape);
        two.transform.localRotation = Quat.Euler(0f, 0f, -35f);
        var block = strips.gameObject.AddComponent<BoxCollider>();
        block.center = new Vector3(0f, height / 2f, 0.08f);
        block.size = new Vector3(width, height, 0.1f);
        var drop = new AnimationClip("Tape falls")
            .SetPositionCurves("", null, AnimationCurve.EaseInOut(0f, 0f, 0.5f, -height - 0.5f), null, relative: true);
        var animator = strips.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = ControllerBuilder.Door(drop, parameter, closedBool: null);
        return (root, animator, Sound(root, "TearSound", SoundBank.doorClose));
    }

    /// <summary>A trigger over a room where props can be picked up (tag "PU1").</summary>
    public static GameObject PickupZone(Transform parent, string name, Vector3 at, Vector3 size)
    {
        var zone = Volumes.Add(parent, name, at, size);
        zone.tag = GameTags.PU1;
        return zone;
    }

    /// <summary>
    /// A loose prop the player can carry and throw: a body with an impact knock, picked up from
    /// <paramref name="eye"/> while it lies in a pickup zone. The crosshairs and the carry hint are the
    /// ones <see cref="CarryHud"/> put on the heads-up display.
    /// </summary>
    public static objPickup Carriable(Transform parent, string name, Vector3 at, Vector3 size, Finish finish, (GameObject dot, GameObject grab,
        GameObject hint) hud, Transform eye, float mass = 1f, PrimitiveType shape = PrimitiveType.Cube)
    {
        var go = Groups.Add(parent, name, at);
        go.tag = GameTags.PickUpItem;
        go.transform.localScale = size;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.primitive = shape;
        mesh.sharedMaterial = finish.material;
        if (shape == PrimitiveType.Sphere) go.AddComponent<SphereCollider>();
        else go.AddComponent<BoxCollider>();
        return MakeCarriable(go, hud, eye, mass);
    }

    /// <summary>Gives an object that is already there (a puzzle cube keeps its own tag) a body, an impact knock
    /// and the carry.</summary>
    public static objPickup MakeCarriable(GameObject go, (GameObject dot, GameObject grab, GameObject hint) hud, Transform eye, float mass = 1f)
    {
        go.layer = GameLayers.Props;
        if (go.GetComponent<Collider>() == null) go.AddComponent<BoxCollider>();
        var body = go.GetComponent<Rigidbody>() ?? go.AddComponent<Rigidbody>();
        body.mass = mass;
        body.drag = 0.1f;
        var source = go.GetComponent<AudioSource>() ?? go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.spatialBlend = 1f;
        source.maxDistance = 15f;
        go.AddComponent<ExampleClass>().impact = SoundBank.impact;

        var prop = go.AddComponent<objPickup>();
        prop.objTransform = go.transform;
        prop.objRigidbody = body;
        prop.crosshair1 = hud.dot;
        prop.crosshair2 = hud.grab;
        // Nothing of ours needs hiding while a prop is carried; the hint comes up instead.
        prop.PU1 = Groups.Add(go.transform, "PU1");
        prop.PU2 = hud.hint;
        prop.cameraTrans = eye;
        prop.throwAmount = 500f;
        prop.obstacleLayers = 1 << GameLayers.Default;
        return prop;
    }

    /// <summary>The ordinary dot, the grab ring and the carry hint on the heads-up display, made once per scene
    /// and shared by every prop.</summary>
    public static (GameObject dot, GameObject grab, GameObject hint) CarryHud(GameLevel level)
    {
        var hud = level.continueGame.hud.transform;
        var dot = hud.Find("PickupDot")?.gameObject;
        if (dot != null) return (dot, hud.Find("GrabCrosshair")!.gameObject, hud.Find("CarryHint")!.gameObject);
        dot = Ui.Icon(hud, "PickupDot", UiSpot.Centre(), new Vector4(1f, 1f, 1f, 0.55f), 4f).gameObject;
        var grab = Ui.Icon(hud, "GrabCrosshair", UiSpot.Centre(), new Vector4(1f, 1f, 1f, 0.8f), 14f, active: false).gameObject;
        Ui.Icon(grab.transform, "Hole", UiSpot.Centre(), new Vector4(0f, 0f, 0f, 0.6f), 8f);
        bool phone = level.platform.selectedPlatform == PlatformType.Mobile;
        var hint = Ui.Label(hud, "CarryHint", "", UiSpot.Centre(0f, -90f), new Vector2(500f, 32f), 20, TextAnchor.MiddleCenter, active: false);
        Words.Both(hint, phone ? "Throw: the Throw button" : "Right mouse button: throw",
            phone ? "Бросить: кнопка «Бросок»" : "Правая кнопка мыши: бросить");
        hint.text = phone ? "Throw: the Throw button" : "Right mouse button: throw";
        return (dot, grab, hint.gameObject);
    }

    public const string OpenText = "Open", OpenTextRu = "Открыть";
    public const string LockedText = "Locked", LockedTextRu = "Заперто";

    /// <summary>A prompt under the crosshair on the heads-up display, in both languages, off until the player comes near.</summary>
    public static GameObject Prompt(GameLevel level, string name, string english, string russian)
    {
        var label = Ui.Label(level.continueGame.hud.transform, name, english, UiSpot.Centre(0f, -60f), new Vector2(900f, 36f), 24,
            TextAnchor.MiddleCenter, active: false);
        label.color = PromptColor;
        return Words.Both(label, english, russian).gameObject;
    }

    /// <summary>A sound of the world on its own child, heard from where it is.</summary>
    public static AudioSource Sound(GameObject owner, string name, AudioClip clip, float volume = 1f)
    {
        var source = new GameObject(name, owner.transform).AddComponent<AudioSource>();
        source.playOnAwake = false;
        source.clip = clip;
        source.volume = volume;
        source.spatialBlend = 1f;
        source.maxDistance = 20f;
        return source;
    }

    /// <summary>An empty doorway object with the trigger the player's reach (and the creature) meets, on both sides.</summary>
    static GameObject Doorway(Transform parent, string name, Vector3 threshold, float yaw, float width, float height, float depth = ReachDepth)
    {
        var root = Groups.Add(parent, name, threshold);
        root.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        root.layer = GameLayers.IgnoreRaycast;
        Volumes.Box(root, new Vector3(0f, height / 2f, 0f), new Vector3(width + 0.4f, height, depth));
        return root;
    }

    static BoxCollider Solid(Transform parent, string name, Vector3 center, Vector3 size, Finish finish)
    {
        var go = Visual(parent, name, center, size, finish);
        return go.AddComponent<BoxCollider>();
    }

    /// <summary>The path of names from <paramref name="root"/> down to <paramref name="t"/>, as animation clips address it.</summary>
    public static string PathFrom(Transform root, Transform t)
    {
        var names = new List<string>();
        for (var at = t; at != null && at != root; at = at.parent) names.Insert(0, at.gameObject.name);
        return string.Join('/', names);
    }

    /// <summary>A box that is only seen; moving parts stay out of the static batches.</summary>
    public static GameObject Visual(Transform parent, string name, Vector3 center, Vector3 size, Finish finish)
    {
        var go = Groups.Add(parent, name, center);
        go.transform.localScale = size;
        var mesh = go.AddComponent<MeshRenderer>();
        mesh.primitive = PrimitiveType.Cube;
        mesh.sharedMaterial = finish.material;
        return go;
    }

    static AnimationClip HeldSwing(float degrees, float seconds, float holdUntil)
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f, 0f, 0f), new Keyframe(seconds, degrees, 0f, 0f), new Keyframe(holdUntil, degrees, 0f, 0f));
        return new AnimationClip("Door swing and hold").SetEulerCurves("", null, curve, null, relative: true);
    }

    /// <summary>The lock's rattle: a shiver of the shut leaf while "Alock" is up.</summary>
    static void AddRattle(AnimatorController controller)
    {
        controller.AddBool(DoorsWithLock.RattleParameter);
        var shiver = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.025f, 1.2f), new Keyframe(0.05f, -0.8f), new Keyframe(0.075f, 0.5f),
            new Keyframe(0.1f, 0f));
        var rattle = controller.AddState("Rattle", new AnimationClip("Rattle").SetEulerCurves("", null, shiver, null, relative: true));
        var closed = controller.FindState("Closed")!;
        closed.AddTransition(rattle).If(DoorsWithLock.RattleParameter);
        rattle.AddTransition(closed).IfNot(DoorsWithLock.RattleParameter);
    }
}
