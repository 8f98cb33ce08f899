using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What lies about the estate by day: the gate key, the shed keys, the saw and the crowbar, the basement key
/// in the greenhouse; the colour-cube garden (three pads with their lamps, the greenhouse gate that opens
/// while all three lamps are lit, the pond that sends a fallen cube back); books 3 and 4; a blinking yard
/// lamp. Positions are in the estate's coordinates.
/// </summary>
internal static class EstateItems
{
    static readonly Vector4 Blue = new(0.15f, 0.3f, 1f, 1f);
    static readonly Vector4 Yellow = new(1f, 0.85f, 0.15f, 1f);

    public static void Build(WorldItems items)
    {
        var save = items.save;
        var estate = items.Area("Estate");

        items.Key(save.KeyGate, save.KeyGateInventory, "Take the gate key");
        items.Key(save.KeySad, save.KeySadInventory, "Take the garden-shed key");
        items.Key(save.KeyHoz, save.KeyHozInventory, "Take the utility-shed key");
        items.Key(save.Saw, save.SawInventory, "Take the saw");
        items.Key(save.lom, save.lomInventory, "Take the crowbar");
        items.Key(save.padval, save.padvalInventory, "Take the basement key");

        items.Book<BookCollecting2>(items.Near("KeyHoz", new Vector3(0.35f, 0f, 0.1f), estate, "BookPlace3", new Vector3(-11f, 0.9f, -6.6f)), "Book3", 15f);
        items.Book<BookCollecting3>(items.Near("padval", new Vector3(-0.4f, 0f, 0.05f), estate, "BookPlace4", new Vector3(-12.4f, 0.9f, 11f)), "Book4", -30f);

        CubeGarden(items, estate);

        var lampPost = WorldItems.Spot(estate, "YardLampPlace", new Vector3(4.5f, 0f, -7f));
        Props.Add(lampPost, "YardLampPost", new Vector3(0f, 1.3f, 0f), new Vector3(0.1f, 2.6f, 0.1f), Props.Metal, shape: PrimitiveType.Cylinder)
            .AddComponent<BoxCollider>();
        var lampHead = Markers.Add(lampPost, "YardLampHead", new Vector3(0f, 2.7f, 0f));
        WorldItems.FailingLamp(lampHead, "YardLamp", 8f, 1.4f, new Vector4(1f, 0.88f, 0.7f, 1f), 0.08f, 1.6f);
    }

    /// <summary>Each cube has its pad; a lamp by the pad burns while its cube sits there; with all three lamps
    /// burning the greenhouse gate stands open. A cube dropped in the pond comes back to where it lay.</summary>
    static void CubeGarden(WorldItems items, Transform estate)
    {
        var save = items.save;
        var blue = Pad<CollisionHandlerBlue>(estate, "Pad1", new Vector3(-10f, 0f, 3f), Blue);
        blue.objectTA = PadLamp(blue.transform, Blue);
        var red = Pad<CollisionHandlerRed>(estate, "Pad2", new Vector3(-8f, 0f, 3f), Props.Red);
        red.objectTA = PadLamp(red.transform, Props.Red);
        var yellow = Pad<CollisionHandlerYellow>(estate, "Pad3", new Vector3(-6f, 0f, 3f), Yellow);
        yellow.objectTA = PadLamp(yellow.transform, Yellow);

        foreach (var cube in new[] { save.Cube1, save.Cube2, save.Cube3 })
        {
            if (cube.GetComponent<Collider>() == null) cube.AddComponent<BoxCollider>();
            if (cube.GetComponent<Rigidbody>() == null) cube.AddComponent<Rigidbody>().mass = 2f;
        }

        var mark = estate.FindDeep("GreenhouseGate");
        var width = mark?.GetComponent<DoorwayMark>()?.width ?? 1.3f;
        var gatePlace = mark ?? WorldItems.Spot(estate, "GreenhouseGatePlace", new Vector3(-11.5f, 0f, 6.2f));
        var gate = Groups.Add(gatePlace, "GateHinge").transform;
        Props.Add(gate, "GreenhouseGateLeaf", new Vector3(0f, 1.05f, 0f), new Vector3(width, 2.1f, 0.05f),
            new Vector4(0.3f, 0.45f, 0.35f, 1f)).AddComponent<BoxCollider>();
        var animator = gate.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = ControllerBuilder.Door(ClipBuilder.SlidingDoor(new Vector3(width * 0.95f, 0f, 0f), 1.5f), "Gateopen", null);
        var check = gate.gameObject.AddComponent<CheckActiveObjects>();
        check.object1 = blue.objectTA;
        check.object2 = red.objectTA;
        check.object3 = yellow.objectTA;
        check.door = animator;

        var floor = estate.FindDeep("PondFloor")?.gameObject ?? Pond(estate);
        Return(floor.AddComponent<tpcube>(), save.Cube1);
        Return(floor.AddComponent<tpcube2>(), save.Cube2);
        Return(floor.AddComponent<tpcube3>(), save.Cube3);
    }

    /// <summary>A small pond of our own where the level has none: a stone rim, water, and its floor.</summary>
    static GameObject Pond(Transform estate)
    {
        var pond = WorldItems.Spot(estate, "PondPlace", new Vector3(-12f, 0f, 0f));
        var size = new Vector2(3f, 2.4f);
        foreach (var (name, at, extent) in new[]
                 {
                     ("RimNorth", new Vector3(0f, 0.12f, size.Y / 2f), new Vector3(size.X + 0.2f, 0.24f, 0.1f)),
                     ("RimSouth", new Vector3(0f, 0.12f, -size.Y / 2f), new Vector3(size.X + 0.2f, 0.24f, 0.1f)),
                     ("RimEast", new Vector3(size.X / 2f, 0.12f, 0f), new Vector3(0.1f, 0.24f, size.Y)),
                     ("RimWest", new Vector3(-size.X / 2f, 0.12f, 0f), new Vector3(0.1f, 0.24f, size.Y)),
                 })
            Props.Add(pond, name, at, extent, new Vector4(0.45f, 0.44f, 0.42f, 1f)).AddComponent<BoxCollider>();
        var water = Props.Add(pond, "Water", new Vector3(0f, 0.16f, 0f), new Vector3(size.X, 0.01f, size.Y), new Vector4(0.08f, 0.16f, 0.2f, 0.75f));
        water.GetComponent<MeshRenderer>()!.material.alphaBlend = true;
        var floor = Props.Add(pond, "PondFloor", new Vector3(0f, 0.02f, 0f), new Vector3(size.X, 0.04f, size.Y), new Vector4(0.1f, 0.12f, 0.1f, 1f));
        floor.AddComponent<BoxCollider>();
        return floor;
    }

    static T Pad<T>(Transform estate, string name, Vector3 fallback, Vector4 color) where T : Component, new()
    {
        var pad = estate.FindDeep(name)?.gameObject
            ?? Props.Add(WorldItems.Spot(estate, name + "Place", fallback), name, new Vector3(0f, 0.025f, 0f), new Vector3(0.8f, 0.05f, 0.8f), Props.Metal);
        if (pad.GetComponent<Collider>() == null) pad.AddComponent<BoxCollider>();
        pad.GetComponent<MeshRenderer>()!.color = new Vector4(color.X * 0.55f, color.Y * 0.55f, color.Z * 0.55f, 1f);
        return pad.AddComponent<T>();
    }

    /// <summary>The pad's indicator: a lit bulb over the dark one the level set on its post (or on a post of its
    /// own), off until the cube of its colour sits there.</summary>
    static GameObject PadLamp(Transform pad, Vector4 color)
    {
        var parent = pad.parent!;
        if (parent.Find(pad.name + "Lamp") is { } dark)
            return WorldItems.Lamp(parent, pad.name + "Lit", dark.localPosition, 2.5f, 1.1f, color, active: false);
        var at = pad.localPosition + new Vector3(0f, 0f, 0.7f);
        Props.Add(parent, pad.name + "Post", at + new Vector3(0f, 0.35f, 0f), new Vector3(0.06f, 0.7f, 0.06f), Props.Metal, shape: PrimitiveType.Cylinder);
        return WorldItems.Lamp(parent, pad.name + "Lit", at + new Vector3(0f, 0.78f, 0f), 2.5f, 1.1f, color, active: false);
    }

    static void Return(tpcube t, GameObject cube) => (t.objectcube, t.teleportPosition) = (cube, Home(cube));

    static void Return(tpcube2 t, GameObject cube) => (t.objectcube, t.teleportPosition) = (cube, Home(cube));

    static void Return(tpcube3 t, GameObject cube) => (t.objectcube, t.teleportPosition) = (cube, Home(cube));

    /// <summary>Where a cube lay at the start, a little above the ground.</summary>
    static Transform Home(GameObject cube) =>
        Markers.Add(cube.transform.parent!, cube.name + "Home", cube.transform.localPosition + new Vector3(0f, 0.3f, 0f));
}
