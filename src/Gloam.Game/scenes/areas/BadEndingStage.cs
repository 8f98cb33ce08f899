using System.Numerics;
using Gloam.Engine;
using static Gloam.Game.Architecture;
using U = Gloam.Game.UndergroundFinishes;

namespace Gloam.Game;

/// <summary>
/// Where the bad ending plays, beside its set and far from the level: a short laboratory corridor, 4 x 10 m,
/// lit red by the lockdown, with a walkable area of its own for the chase. The stand-in body lies at the
/// west end; the creature comes from the east end; the ending camera looks along the corridor.
/// </summary>
internal static class BadEndingStage
{
    static readonly Vector2 Min = new(-5f, -2f), Max = new(5f, 2f);

    public static void Build(GameLevel level)
    {
        var set = level.world.Find("Cutscenes/BAD_END");
        var at = set != null ? set.position : new Vector3(180f, 0f, 0f);
        var stage = Groups.Add(level.world, "BadEndingStage", at).transform;
        Rooms.Add(stage, "ChaseCorridor", Min, Max, U.LabFloor, U.LabCeiling, navArea: NavAreas.BadEnding);
        float h = WallThickness / 2f;
        Wall(stage, "North", new(Min.X - h, Max.Y), new(Max.X + h, Max.Y), U.LabWall);
        Wall(stage, "South", new(Min.X - h, Min.Y), new(Max.X + h, Min.Y), U.LabWall);
        Wall(stage, "West", new(Min.X, Min.Y + h), new(Min.X, Max.Y - h), U.LabPanel);
        Wall(stage, "East", new(Max.X, Min.Y + h), new(Max.X, Max.Y - h), U.LabPanel);
        for (int i = 0; i < 3; i++)
            Trim(stage, "Stripe" + i, new Vector3(-3f + 3f * i, 0.003f, 0f), new Vector3(0.2f, 0.006f, 3.6f), U.Hazard);
        PointLamp(stage, "RedWest", new Vector3(-3f, 2.4f, 0f), 8f, 1.3f, new Vector4(1f, 0.1f, 0.08f, 1f));
        PointLamp(stage, "RedEast", new Vector3(3f, 2.4f, 0f), 8f, 1.3f, new Vector4(1f, 0.1f, 0.08f, 1f));
        Place(stage, "StandInPlace", new Vector3(-4f, 0f, 0f));
        Place(stage, "MonsterStart", new Vector3(4.2f, 0f, 0f), -90f);
        Place(stage, "EndCameraPlace", new Vector3(-1f, 1.6f, 1.5f), -120f);
    }
}
