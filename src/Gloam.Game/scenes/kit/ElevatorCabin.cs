using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// An elevator cabin of 2 x 2 x 2.5 m standing behind a landing wall. Its local origin is the middle of its
/// opening at floor level; the cabin reaches 2 m along +z. There is no shaft: a ride blacks the screen and puts
/// the player in the other cabin, so each cabin is a closed box with a door.
/// </summary>
internal static class ElevatorCabin
{
    public const float Width = 2f;
    public const float Depth = 2f;
    public const float Height = 2.5f;
    const float Sheet = 0.08f;

    /// <summary>The call panel's volume: the back of the cabin, so a player set down at the front is not sent
    /// straight back.</summary>
    public static readonly Vector3 CallPanelCentre = new(0f, 1f, 1.55f);
    public static readonly Vector3 CallPanelSize = new(1.7f, 2f, 0.7f);

    /// <summary>Where a ride sets the player down (body centre), facing out of the opening.</summary>
    public static readonly Vector3 Arrival = new(0f, 0.8f, 0.55f);

    /// <summary>Builds the cabin turned <paramref name="facing"/> degrees (0: the opening faces -z). Named places
    /// under it: the doorway <paramref name="name"/> + "Door" where the cabin door's leaf hangs, "CallPanel" on
    /// the back wall, and "Arrival".</summary>
    public static Transform Build(Transform parent, string name, Vector3 at, float facing)
    {
        var cabin = Place(parent, name, at, facing);
        float hw = Width / 2f;
        Floor(cabin, "Floor", new(-hw - Sheet, 0f), new(hw + Sheet, Depth + Sheet), U.Grating, thickness: 0.1f);
        Solid(cabin, "Roof", new Vector3(0f, Height + Sheet / 2f, Depth / 2f), new Vector3(Width + 2 * Sheet, Sheet, Depth + 2 * Sheet), U.Steel);
        Solid(cabin, "BackWall", new Vector3(0f, Height / 2f, Depth + Sheet / 2f), new Vector3(Width + 2 * Sheet, Height, Sheet), U.Steel);
        Solid(cabin, "LeftWall", new Vector3(-hw - Sheet / 2f, Height / 2f, Depth / 2f), new Vector3(Sheet, Height, Depth), U.Steel);
        Solid(cabin, "RightWall", new Vector3(hw + Sheet / 2f, Height / 2f, Depth / 2f), new Vector3(Sheet, Height, Depth), U.Steel);
        Wall(cabin, "Front", new(-hw - Sheet, Sheet / 2f), new(hw + Sheet, Sheet / 2f), U.Steel, 0f, Height, Sheet, U.Iron,
            Opening.Door(hw + Sheet - DoorWidth / 2f, name + "Door"));
        Trim(cabin, "Handrail", new Vector3(0f, 0.95f, Depth - 0.05f), new Vector3(1.6f, 0.04f, 0.04f), U.Iron);
        Trim(cabin, "CeilingLight", new Vector3(0f, Height - 0.02f, Depth / 2f), new Vector3(0.8f, 0.02f, 0.3f), U.Tube);
        PointLamp(cabin, "CabinLight", new Vector3(0f, Height - 0.3f, Depth / 2f), 3.5f, 0.7f, new Vector4(0.9f, 0.95f, 1f, 1f), bulb: false);

        var panel = Place(cabin, "CallPanel", new Vector3(hw - 0.3f, 1.3f, Depth - 0.02f));
        Trim(panel, "Plate", Vector3.Zero, new Vector3(0.25f, 0.4f, 0.02f), U.Steel);
        Trim(panel, "Button", new Vector3(0f, 0.05f, -0.015f), new Vector3(0.05f, 0.05f, 0.01f), U.Indicator);
        Place(cabin, "Arrival", Arrival);
        return cabin;
    }

    /// <summary>A call-panel volume at the back of <paramref name="cabin"/>: standing there rides the elevator.</summary>
    public static GameObject CallPanelVolume(Transform cabin, string name, bool active = true) =>
        Volumes.Add(cabin, name, CallPanelCentre, CallPanelSize, active);
}
