/*
 * Stands the laboratory's things at named markers, or at fallback positions where a marker is
 * missing, and wires the gate. WorldItems.Place calls Build once the shared panels exist; Build
 * places the simple things and then hands over to GateSwitch. GateSwitch only fills the fields of
 * a UseGate component with objects from the laboratory, house, finale and save. The areas it names
 * must already stand, because Area throws on a missing one.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The laboratory's things: books 8 to 10, a first-aid kit in the gas room, the last note, a failing lamp in
/// the specimen room, and the gate switch in the control room that opens the way out: it lifts the shutter,
/// turns the laboratory to its red alarm light, moves the wall out of the lab cabin and sets the house up
/// for the finale. Positions are in the laboratory's coordinates.
/// </summary>
internal static class LaboratoryItems
{
    public static void Build(WorldItems items)
    {
        var lab = items.Area("Laboratory");

        // Marker and book names run one ahead of the component's number: BookPlace8 and Book8 go
        // with BookCollecting7.
        items.Book<BookCollecting7>(WorldItems.Spot(lab, "BookPlace8", new Vector3(-5.35f, 0.5f, 2f)), "Book8", 30f);
        items.Book<BookCollecting8>(WorldItems.Spot(lab, "BookPlace9", new Vector3(0.6f, 0.95f, -12.5f)), "Book9", -10f);
        items.Book<BookCollecting9>(WorldItems.Spot(lab, "BookPlace10", new Vector3(5.4f, 1f, -1.8f)), "Book10", 80f);
        items.FirstAid(WorldItems.Spot(lab, "FirstAidPlace", new Vector3(-0.2f, 1.3f, -6.5f)), "FirstAidGasRoom");
        // Note numbers start at 1, so 6 takes notePanels[5], the panel named "Note5", while its
        // save key is "Note6". A 7 would run past both six-element arrays.
        items.Note(WorldItems.Spot(lab, "NotePlace6", new Vector3(3.4f, 1.095f, 3.8f)), 6, Vector3.Zero, 0f, "Incident log, page 14",
            "Containment failed at 02:10. Subject left through the service lift.\n\n" +
            "Lockdown holds the doors until released from inside the cell. The gate switch in the control room " +
            "opens the house exit and sends the lift back up.\n\nWhoever reads this: don't wait for us.");

        WorldItems.FailingLamp(WorldItems.Spot(lab, "FlickerLampPlace", new Vector3(-1.5f, 2.5f, -14f)), "FlickerLamp", 6f, 1.1f,
            new Vector4(0.85f, 0.95f, 1f, 1f), 0.05f, 0.9f);

        GateSwitch(items, lab);
    }

    static void GateSwitch(WorldItems items, Transform lab)
    {
        var save = items.save;
        var place = WorldItems.Spot(lab, "GateSwitch", new Vector3(1.2f, 0f, -7.3f));
        var gate = WorldItems.Zone<UseGate>(place, "UseGate", new Vector3(0f, 1f, 0f), new Vector3(1.4f, 2f, 1.4f));
        gate.offText = items.Prompt("GatePrompt", "Open the main gate");

        var shutterPlace = WorldItems.Spot(lab, "ShutterPlace", new Vector3(3f, 0f, -0.3f));
        var shutter = Groups.Add(shutterPlace, "Shutter").transform;
        // Centred at 1.1 with a height of 2.2, the slats start at floor level. The collider is on
        // them and not on the group that carries the animator.
        Props.Add(shutter, "Slats", new Vector3(0f, 1.1f, 0f), new Vector3(1.3f, 2.2f, 0.06f), Props.Metal).AddComponent<BoxCollider>();
        var animator = shutter.gameObject.AddComponent<Animator>();
        animator.runtimeAnimatorController = ControllerBuilder.Door(ClipBuilder.SlidingDoor(new Vector3(0f, 2.1f, 0f), 2.5f), "Open", null);
        gate.gate = animator;

        var effects = Groups.Add(lab, "GateEffects").transform;
        gate.Rock = Props.Add(effects, "Rock", new Vector3(-4.5f, 0.4f, 4.6f), new Vector3(0.9f, 0.8f, 0.9f), new Vector4(0.35f, 0.33f, 0.3f, 1f),
            active: false, shape: PrimitiveType.Sphere);
        gate.Redlight = WorldItems.Lamp(effects, "Redlight", new Vector3(0f, 2.5f, -3f), 14f, 1.6f, new Vector4(1f, 0.1f, 0.08f, 1f), active: false);
        // The alarm beacon: it turns on with the gate and beats at a steady pace.
        gate.Redlight.transform.Find("Light")!.gameObject.AddComponent<BlinkingLight>().blinkDuration = 0.6f;
        gate.lablight = WorldItems.Lamp(effects, "lablight", new Vector3(0f, 2.5f, 2f), 10f, 1f, new Vector4(0.9f, 0.95f, 1f, 1f));
        gate.lazerslight = WorldItems.Lamp(effects, "lazerslight", new Vector3(-3f, 2.5f, -12f), 6f, 0.8f, new Vector4(1f, 0.3f, 0.3f, 1f));
        // Source returns with playOnAwake off, so it is turned on here and the object is then
        // switched off: the loop waits for its object to be activated.
        gate.SoundOn = WorldItems.Source(effects, "SoundOn", SoundBank.heartbeat, loop: true, spatial: false, volume: 0.7f).gameObject;
        gate.SoundOn.GetComponent<AudioSource>()!.playOnAwake = true;
        gate.SoundOn.SetActive(false);
        gate.MusicEND = WorldItems.Source(effects, "MusicEND", SoundBank.ambientNight, loop: true, spatial: false, volume: 0.6f).gameObject;
        gate.MusicEND.GetComponent<AudioSource>()!.playOnAwake = true;
        gate.MusicEND.SetActive(false);
        gate.offobject = Groups.Add(effects, "MonitorsIdle");

        gate.teleportPosition = lab.FindDeep("cubenoexit2Away") ?? Markers.Add(lab, "cubenoexit2Away", new Vector3(0f, -30f, 0f));
        // The same object the save component holds, not a second wall, so both act on one.
        gate.objectcube = save.cubenoexit2;

        var house = items.Area("House");
        gate.lighthome = house.FindDeep("lighthome")?.gameObject
            ?? WorldItems.Lamp(house, "lighthome", new Vector3(0f, 2.4f, -2f), 9f, 1f);
        var finale = items.Area("Finale");
        // The finale must already contain END, StandartPosition and ENDPosition: unlike DialHome
        // and lighthome they have no fallback, and a missing one fails here.
        gate.END = finale.FindDeep("END")!.gameObject;
        gate.NoEND = items.Area("NoEND").gameObject;
        gate.StandartPosition = finale.FindDeep("StandartPosition")!.gameObject;
        gate.ENDPosition = finale.FindDeep("ENDPosition")!.gameObject;
        gate.DialHome = items.level.storyCanvas.FindDeep("DialHome")?.gameObject
            ?? items.Message("DialHome", "The gate's open. Back up to the house - and out through the front door.");

        // One material instance is shared by the monitor screens, inactive ones included, and by
        // the gate, so a texture set on it shows on them together.
        var screens = new Material("Monitors") { unlit = true };
        foreach (var screen in lab.GetComponentsInChildren<MeshRenderer>(true))
            if (screen.gameObject.name.StartsWith("MonitorScreen", StringComparison.Ordinal)) screen.sharedMaterial = screens;
        gate.TVChange = true;
        gate.tvScreenMaterial = screens;
        gate.texture1 = new Texture2D(4, 4, new Vector4(0.15f, 0.75f, 0.3f, 1f));
        gate.texture2 = ProceduralTextures.Static;

        // Until the gate is open the main door is barred: the explanation, and a wall nobody sees.
        items.Info(gate.NoEND, "The door is barred from outside");
        // Triggers don't stop the player, so only a solid collider counts as an existing wall. The
        // added one hangs under NoEND, so switching that object off removes the wall and the
        // explanation together.
        if (!gate.NoEND.GetComponentsInChildren<Collider>(true).Any(c => !c.isTrigger))
            Groups.Add(gate.NoEND.transform, "NoENDWall").AddComponent<BoxCollider>().size = new Vector3(2f, 2.2f, 0.2f);
    }
}
