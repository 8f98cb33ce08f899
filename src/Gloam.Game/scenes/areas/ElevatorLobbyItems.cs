using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The two elevator cabins: the house cabin in the lobby (it says it has no power until the lever drops the
/// working elevator in) goes down, the laboratory's cabin goes up. A ride closes both cabin doors, blacks the
/// screen, puts the player in the other cabin and opens both again; the cabin light burns while someone is inside.
/// </summary>
internal static class ElevatorLobbyItems
{
    public static void Build(WorldItems items)
    {
        var save = items.save;
        items.Info(save.ElevatorNone, "The elevator has no power");

        var house = Cabin(items.Area("ElevatorLobby"), "HouseCabin", new Vector3(-0.5f, 0f, 2.5f));
        var labCabin = Cabin(items.Area("Laboratory"), "LabCabin", new Vector3(0f, 0f, 6.1f));

        // A ride sets the player down in front of the other cabin, not inside it: a rider keeps facing the call
        // panel, which would be in reach at once, and down below the reach would find it through the wall that
        // shuts the way up until the gate is opened.
        house = house with { arrival = Markers.Add(house.cabin, "HouseArrival", new Vector3(0f, 0.8f, -0.9f)) };
        labCabin = labCabin with { arrival = Markers.Add(labCabin.cabin, "LabArrival", new Vector3(0f, 0.8f, -0.9f)) };
        var down = Ride(items, save.Elevator1, house, labCabin);
        var upPanel = labCabin.cabin.FindDeep("LabCallPanel")?.gameObject
            ?? Volumes.Add(labCabin.cabin, "LabCallPanel", new Vector3(0f, 1f, 1.55f), new Vector3(1.7f, 2f, 0.7f));
        var up = Ride(items, upPanel, labCabin, house);
        down.openText = items.Prompt("ElevatorDownPrompt", "Ride down");
        up.openText = items.Prompt("ElevatorUpPrompt", "Ride up");
    }

    readonly record struct CabinParts(Transform cabin, Animator door, Transform arrival, GameObject blocked);

    /// <summary>The cabin the level built under <paramref name="area"/>, or a marker standing in for one; its
    /// sliding door, the arrival point, and the wall that keeps the doorway shut during a ride.</summary>
    static CabinParts Cabin(Transform area, string name, Vector3 fallback)
    {
        var cabin = WorldItems.Spot(area, name, fallback);
        var mark = cabin.FindDeep(name + "Door") ?? Markers.Add(cabin, name + "Door", Vector3.Zero);
        var doorway = mark.GetComponent<DoorwayMark>();
        float width = doorway?.width ?? 1f, height = doorway?.height ?? 2.1f;

        var slider = Groups.Add(mark, name + "Leaf").transform;
        var leaf = Props.Add(slider, "Panel", new Vector3(0f, height / 2f, 0f), new Vector3(width, height, 0.04f), new Vector4(0.55f, 0.57f, 0.6f, 1f));
        leaf.AddComponent<BoxCollider>();
        var door = slider.gameObject.AddComponent<Animator>();
        door.runtimeAnimatorController = ControllerBuilder.Door(ClipBuilder.SlidingDoor(new Vector3(width * 0.95f, 0f, 0f), 1.2f), "Open", null);

        var arrival = cabin.FindDeep("Arrival") ?? Markers.Add(cabin, "Arrival", new Vector3(0f, 0.8f, 0.55f));
        var blocked = Groups.Add(mark, name + "Blocked", active: false);
        blocked.AddComponent<BoxCollider>().size = new Vector3(width, height, 0.1f);
        blocked.transform.localPosition = new Vector3(0f, height / 2f, 0.15f);

        if (cabin.FindDeep("CabinLight")?.GetComponent<LightSource>() is { } light)
        {
            var inside = Volumes.Add(cabin, name + "Inside", new Vector3(0f, 1f, 1f), new Vector3(1.8f, 2f, 1.8f));
            inside.AddComponent<ElevatorControllerBug>().componentToDisable = light;
            light.enabled = false;
        }
        return new CabinParts(cabin, door, arrival, blocked);
    }

    static evelator Ride(WorldItems items, GameObject panel, CabinParts from, CabinParts to)
    {
        var ride = panel.AddComponent<evelator>();
        ride.teleportPosition = to.arrival;
        ride.Close = WorldItems.Source(from.cabin, panel.name + "DoorSound", SoundBank.elevatorDoor, spatial: false);
        ride.UpDown = WorldItems.Source(from.cabin, panel.name + "TravelSound", SoundBank.elevatorHum, spatial: false);
        ride.PlayerObject = items.level.player;
        ride.animationevelator = from.door;
        ride.animationevelatorHome = to.door;
        ride.blackhud = items.level.storyCanvas.Find("blackhud")!.gameObject;
        ride.Blocked = from.blocked;
        ride.StopPause = items.stopPause;
        return ride;
    }
}
