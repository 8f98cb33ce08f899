using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.ApartmentKit;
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
    public const float DoorWidth = 1f;

    /// <summary>The call panel's volume: the back of the cabin, so a player set down at the front is not sent
    /// straight back.</summary>
    public static readonly Vector3 CallPanelCentre = new(0f, 1f, 1.55f);
    public static readonly Vector3 CallPanelSize = new(1.7f, 2f, 0.7f);

    /// <summary>Where a ride sets the player down (body centre), facing out of the opening.</summary>
    public static readonly Vector3 Arrival = new(0f, 0.8f, 0.55f);

    /// <summary>Builds the cabin; returns its root. Named places under it: "CabinDoor" (where the cabin door's
    /// leaf hangs, across the opening), "CallPanel" (the panel on the back wall) and "Arrival".</summary>
    public static Transform Build(Transform parent, string name, Vector3 at, float facing)
    {
        var cabin = Group(parent, name, new Vector2(at.X, at.Z), facing);
        cabin.localPosition = at;
        const float t = 0.08f;
        float hw = Width / 2f;
        Box(cabin, "Floor", new Vector3(0f, -0.05f, Depth / 2f), new Vector3(Width + 2 * t, 0.1f, Depth + t), U.Grating)
            .AddComponent<FloorSurface>().footstepSounds = SoundBank.Footsteps("metal");
        Box(cabin, "Roof", new Vector3(0f, Height + t / 2f, Depth / 2f), new Vector3(Width + 2 * t, t, Depth + t), U.Steel);
        Box(cabin, "BackWall", new Vector3(0f, Height / 2f, Depth + t / 2f), new Vector3(Width + 2 * t, Height, t), U.Steel);
        Box(cabin, "LeftWall", new Vector3(-hw - t / 2f, Height / 2f, Depth / 2f), new Vector3(t, Height, Depth), U.Steel);
        Box(cabin, "RightWall", new Vector3(hw + t / 2f, Height / 2f, Depth / 2f), new Vector3(t, Height, Depth), U.Steel);
        // The front: two jambs and a head over the opening.
        float jamb = (Width - DoorWidth) / 2f;
        Box(cabin, "FrontLeft", new Vector3(-hw + jamb / 2f, Height / 2f, t / 2f), new Vector3(jamb, Height, t), U.Steel);
        Box(cabin, "FrontRight", new Vector3(hw - jamb / 2f, Height / 2f, t / 2f), new Vector3(jamb, Height, t), U.Steel);
        Box(cabin, "FrontHead", new Vector3(0f, (DoorHeight + Height) / 2f, t / 2f), new Vector3(DoorWidth, Height - DoorHeight, t), U.Steel);
        Box(cabin, "Handrail", new Vector3(0f, 0.95f, Depth - 0.05f), new Vector3(1.6f, 0.04f, 0.04f), U.Iron, solid: false);
        Box(cabin, "CeilingLight", new Vector3(0f, Height - 0.02f, Depth / 2f), new Vector3(0.8f, 0.02f, 0.3f), U.Tube, solid: false);
        PointLight(cabin, "CabinLight", new Vector3(0f, Height - 0.3f, Depth / 2f), 3.5f, 0.7f, new Vector4(0.9f, 0.95f, 1f, 1f));

        Markers.Add(cabin, "CabinDoor", new Vector3(0f, 0f, t / 2f));
        var panel = Markers.Add(cabin, "CallPanel", new Vector3(hw - 0.3f, 1.3f, Depth - 0.01f));
        Box(panel, "PanelPlate", Vector3.Zero, new Vector3(0.25f, 0.4f, 0.02f), U.Steel, solid: false);
        Box(panel, "PanelButton", new Vector3(0f, 0.05f, -0.015f), new Vector3(0.05f, 0.05f, 0.01f), U.Indicator, solid: false);
        Markers.Add(cabin, "Arrival", Arrival);
        return cabin;
    }
}
