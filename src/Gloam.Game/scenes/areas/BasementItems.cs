using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The basement's things: the door key in the landing's box, and the breaker box in the machine room that
/// brings the basement's lamps on (they stay dark until it is thrown, and the dungeon's entry cuts them
/// again). Positions are in the basement's coordinates.
/// </summary>
internal static class BasementItems
{
    public static void Build(WorldItems items)
    {
        var level = items.level;
        var basement = items.Area("Basement");

        items.Key(items.save.BM2DoorKey, level.Icon("BM2DoorKeyInventory"), "Take the key");

        var box = basement.FindDeep(TurnPowerOn.ObjectName)?.gameObject
            ?? Props.Add(WorldItems.Spot(basement, "BreakerBoxPlace", new Vector3(-5.5f, 1.4f, 1f)), TurnPowerOn.ObjectName, Vector3.Zero,
                new Vector3(0.5f, 0.7f, 0.2f), Props.Metal);
        var power = WorldItems.Reachable<TurnPowerOn>(box, new Vector3(1f, 1.4f, 1f));
        power.text = items.Prompt("BreakerBoxPrompt", "Throw the breaker");

        var spots = new[]
        {
            ("LandingLamp", new Vector3(5f, 2.3f, 0f)), ("MachineRoomLamp", new Vector3(-4f, 2.3f, 0f)),
            ("CorridorLamp", new Vector3(0.5f, 2.3f, 0f)), ("StairLamp", new Vector3(6.5f, 2.3f, -2f)),
        };
        foreach (var (name, fallback) in spots)
            power.lights.Add(WorldItems.Lamp(WorldItems.Spot(basement, name + "Place", fallback), name, Vector3.Zero, 7f, 1.3f,
                new Vector4(1f, 0.86f, 0.62f, 1f)));
        // The clunk of the breaker comes from the first lamp: it plays each time the power comes on.
        var clunk = WorldItems.Source(power.lights[0]!.transform, "BreakerClunk", SoundBank.breaker);
        clunk.playOnAwake = true;
        clunk.transform.position = box.transform.position;
    }
}
