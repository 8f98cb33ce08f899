using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;
using S = Gloam.Game.SiteFinishes;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// The elevator lobby upstairs behind the lobby door (checkpoint 3, goal 11), 4.5 x 5 m in the house's
/// north-west corner, whose walls, floor and ceiling the house builds; world x and z. A small bare waiting
/// room: a bench, a dead plant, a worn runner. Across its north end stands the doorway wall with the steel-framed landing
/// door, and behind it the house cabin, which shows "no power" (a red lamp over the door) until the lever
/// in the basement drops the working elevator in (the lamp turns green).
/// </summary>
internal static class ElevatorLobby
{
    static readonly Vector2 Min = SitePlan.LobbyMin, Max = SitePlan.LobbyMax;

    /// <summary>The doorway wall's middle line; the cabin stands north of it.</summary>
    const float DoorwayWallZ = 12.8f;
    const float CabinX = -4.75f;

    public static void Build(GameLevel level)
    {
        var save = level.continueGame;
        var lobby = Groups.Add(level.world, "ElevatorLobby", new Vector3(0f, SitePlan.UpperFloor, 0f)).transform;

        Wall(lobby, "DoorwayWall", new(Min.X + WallThickness / 2f, DoorwayWallZ), new(Max.X - WallThickness / 2f, DoorwayWallZ), S.DarkPaper,
            0f, StoreyHeight, WallThickness, U.Iron, Opening.Door(CabinX - DoorWidth / 2f - Min.X - WallThickness / 2f, "HouseLandingDoor",
                creatureOpens: false));
        Trim(lobby, "CallButtonPlate", new Vector3(CabinX + 0.85f, 1.25f, DoorwayWallZ - WallThickness / 2f - 0.01f),
            new Vector3(0.14f, 0.22f, 0.02f), U.Steel);

        // The cabin's floor a lip above the lobby's, clear of the dust on it.
        var cabin = ElevatorCabin.Build(lobby, "HouseCabin", new Vector3(CabinX, 0.02f, DoorwayWallZ + WallThickness / 2f), 0f);
        // "No power" until the lever is pulled; then the working elevator going down.
        var indicator = new Vector3(0f, DoorHeight + 0.3f, -WallThickness - 0.02f);
        save.ElevatorNone = ElevatorCabin.CallPanelVolume(cabin, "ElevatorNone");
        Trim(Place(save.ElevatorNone.transform, "NoPowerLamp", indicator - ElevatorCabin.CallPanelCentre), "Lamp", Vector3.Zero, new Vector3(0.12f, 0.12f, 0.03f), U.WarningRed);
        save.Elevator1 = ElevatorCabin.CallPanelVolume(cabin, "Elevator1", active: false);
        Trim(Place(save.Elevator1.transform, "ReadyLamp", indicator - ElevatorCabin.CallPanelCentre), "Lamp", Vector3.Zero,
            new Vector3(0.12f, 0.12f, 0.03f), U.Indicator);

        Solid(lobby, "Bench", new Vector3(-6.55f, 0.23f, 11.3f), new Vector3(0.6f, 0.46f, 1.8f), S.Boards);
        var plant = Place(lobby, "DeadPlant", new Vector3(-2.95f, 0f, 12.3f));
        Solid(plant, "Pot", PrimitiveType.Cylinder, new Vector3(0f, 0.2f, 0f), new Vector3(0.4f, 0.4f, 0.4f), S.Soil);
        for (int i = 0; i < 3; i++)
            Trim(plant, "Stem" + i, new Vector3(0.06f * (i - 1), 0.7f, 0.04f * (i % 2)), new Vector3(0.02f, 0.6f - 0.1f * i, 0.02f), S.Weathered,
                PrimitiveType.Cylinder, 12f * (i - 1));
        Trim(lobby, "Runner", new Vector3(-5f, 0.012f, 11.3f), new Vector3(1.2f, 0.01f, 2.4f), S.RedPaper);
        PointLamp(lobby, "LobbyLamp", new Vector3(-5f, StoreyHeight - 0.3f, 11.3f), 5.5f, 0.5f, new Vector4(1f, 0.85f, 0.65f, 1f));

        var (save3, spawn3) = level.Checkpoint<CheckPointSave3>(lobby, "save3", new Vector3(-3.8f, 1f, 11.35f),
            new Vector3(0.5f, 2f, 2.6f), new Vector3(-1.5f, -0.2f, 0f));
        save.teleportPosition3 = spawn3;
        save.GoalSave3.Add(save3);
        level.GoalTrigger(lobby, 11, new Vector3(CabinX, 1f, DoorwayWallZ - 0.5f), new Vector3(1.2f, 2f, 0.5f));
        level.ShowAIBox(spawn3.position + new Vector3(0f, 0.2f, 0f), new Vector3(2f, 2f, 2f));
    }
}
