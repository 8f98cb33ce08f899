using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The apartment, far from the estate (goals 0 to 2): bedroom with the bed the player wakes in and the
/// wardrobe holding the flashlight, hall with the flat key, living room, kitchen, bathroom, the flat door.
/// </summary>
internal static class Apartment
{
    static readonly Vector3 origin = new(-100f, 0f, 0f);

    /// <summary>Where the player lies at a new game.</summary>
    public static readonly Vector3 bedSpawn = origin + new Vector3(-4f, 0.8f, -3f);

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var flat = Groups.Add(level.world, "Apartment", origin).transform;

        // Switched on by the intro's end, with the first goal.
        var start = Groups.Add(flat, "ApartmentStart", active: false).transform;
        save.GoalSave1.Add(level.GoalTrigger(start, 0, new Vector3(-4f, 1f, -3f), new Vector3(3f, 2f, 3f)));

        var bedroom = Groups.Add(flat, "Bedroom", new Vector3(-4f, 0f, -3f)).transform;
        Props.Add(bedroom, "Bed", new Vector3(0f, 0.25f, 0f), new Vector3(1.4f, 0.5f, 2f), Props.Wood);
        save.Education = Volumes.Add(bedroom, "Education", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        var wardrobe = Props.Add(bedroom, "Wardrobe", new Vector3(1.8f, 1f, 1.6f), new Vector3(1.2f, 2f, 0.6f), Props.Wood);
        save.wkaf = wardrobe.AddComponent<Animator>();
        save.FlashLight = Props.Item(bedroom, "FlashLight", new Vector3(1.8f, 0.9f, 1.6f));

        var hall = Groups.Add(flat, "Hall", new Vector3(0f, 0f, 0f)).transform;
        save.Education2 = Volumes.Add(hall, "Education2", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        (save.KeyC1, save.KeyC1Inventory) = level.Pickup(hall, "KeyC1", new Vector3(1.2f, 0.9f, 1f), "KeyC1Inventory");
        save.GoalSave1.Add(level.GoalTrigger(hall, 1, new Vector3(0f, 1f, -1.5f), new Vector3(2f, 2f, 1f)));

        Groups.Add(flat, "LivingRoom", new Vector3(3f, 0f, -2f));
        Groups.Add(flat, "Kitchen", new Vector3(3f, 0f, 2.5f));
        Groups.Add(flat, "Bathroom", new Vector3(-4f, 0f, 2.5f));

        save.Dialog = Groups.Add(flat, "Dialog");
        save.dialapart = Groups.Add(flat, "dialapart");
        save.GoalSave1.Add(Groups.Add(flat, "Screamer"));

        var door = Groups.Add(flat, "FlatDoor", new Vector3(5.5f, 0f, 0f)).transform;
        save.GoalSave1.Add(level.GoalTrigger(door, 2, new Vector3(-1f, 1f, 0f), new Vector3(1f, 2f, 2f)));
        // Starts the drive once the flat door first opens.
        save.GoalSave1.Add(Groups.Add(door, "CSApartment"));
    }
}
