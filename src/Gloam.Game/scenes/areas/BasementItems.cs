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

        foreach (var group in new[] { "BasementLamps", "BasementLampsLanding" })
            if (basement.FindDeep(group) is { } lamps)
                foreach (var lamp in lamps.Children())
                    power.lights.Add(lamp.gameObject);
        if (power.lights.Count == 0)
            power.lights.Add(WorldItems.Lamp(basement, "BasementLamp", new Vector3(0f, 2.3f, 0f), 8f, 1.3f));
        // The clunk of the breaker comes from the first lamp: it plays each time the power comes on.
        var clunk = WorldItems.Source(power.lights[0]!.transform, "BreakerClunk", SoundBank.breaker);
        clunk.playOnAwake = true;
        clunk.transform.position = box.transform.position;
    }
}
