using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;

namespace Gloam.Game;

/// <summary>
/// The finale in the dark house (goal 14), staged at the front door (world metres). From nightfall until the gate
/// is open the door is barred from inside: "NoEND" (with the night group) says so and an unseen wall stands in
/// the doorway. Once the way is clear,
/// "END" holds the door and, out on the porch, the exit; the creature waits in the front yard, and one of the
/// ambush spots along the way from the stairs to the door is chosen.
/// </summary>
internal static class Finale
{
    static readonly Vector3 frontDoor = new(0f, 0f, SitePlan.HouseOrigin.Z - SitePlan.HouseDepth / 2f);

    public static void Build(GameLevel level)
    {
        var finale = Groups.Add(level.world, "Finale").transform;
        Groups.Add(finale, "StandartPosition");

        var ending = Groups.Add(finale, "ENDPosition", active: false).transform;
        // Where the creature may lie in wait: under the stairs, in the kitchen doorway, at the living-room door.
        Markers.Add(ending, "Ambush1", new Vector3(-0.6f, 0f, 11.2f));
        Markers.Add(ending, "Ambush2", new Vector3(0.7f, 0f, 12.5f));
        Markers.Add(ending, "Ambush3", new Vector3(-3.3f, 0f, 5.8f));
        Markers.Add(ending, "FrontYardMarker", new Vector3(0f, 0f, -2.5f));

        var barred = Volumes.Add(level.nightGroup.transform, "NoEND", frontDoor + new Vector3(0f, 1f, 0.5f), new Vector3(1.6f, 2f, 0.6f)).transform;
        Blocker(barred, "BarredDoor", new Vector3(0f, 0.05f, -0.45f), new Vector3(1.1f, 2.1f, 0.1f));

        var end = Groups.Add(finale, "END", frontDoor, active: false).transform;
        // The exit: one step beyond the porch.
        level.GoalTrigger(end, 14, new Vector3(0f, 1f, -1.8f), new Vector3(2.4f, 2f, 0.6f));
        Markers.Add(end, "ExitPlace", new Vector3(0f, 0f, -1.8f));
    }
}
