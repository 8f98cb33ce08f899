using System.Numerics;

namespace Gloam.Game;

/// <summary>
/// Where the estate's parts stand, in world metres, for the areas that join them: the walled yard, the
/// house on its north side with its two floors, the lobby room upstairs, the stairs down to the basement
/// and the well head in the yard.
/// </summary>
internal static class SitePlan
{
    /// <summary>The estate's wall runs round the square of this half size about the origin.</summary>
    public const float YardHalf = 15f;

    /// <summary>The iron fence with the outer gate, between the driveway and the yard.</summary>
    public const float FenceZ = -8.5f;

    public const float EstateWallHeight = 3.2f;

    /// <summary>Middle of the house's footprint on the ground; the house is 14 m east-west and 10 m north-south.</summary>
    public static readonly Vector3 HouseOrigin = new(0f, 0f, 10f);
    public const float HouseWidth = 14f;
    public const float HouseDepth = 10f;

    /// <summary>Top of the upper floor (the ground floor lies at 0).</summary>
    public const float UpperFloor = 3f;

    /// <summary>The elevator lobby's room on the upper floor (x, z), behind the lobby door in its east wall; the
    /// house builds its walls, floor and ceiling, the lobby fills it.</summary>
    public static readonly Vector2 LobbyMin = new(-7f, 10f);
    public static readonly Vector2 LobbyMax = new(-2.5f, 15f);

    /// <summary>The middle of the lobby door's threshold, in the lobby's east wall.</summary>
    public static readonly Vector3 LobbyDoor = new(-2.5f, UpperFloor, 11.1f);

    /// <summary>The foot of the basement stairs, on the basement's floor: the flight climbs north from here to
    /// the ground floor at <see cref="BasementStairsTop"/>; the basement landing lies south of the foot.</summary>
    public static readonly Vector3 BasementStairsFoot = new(6.3f, -4f, 8.4f);
    public static readonly Vector3 BasementStairsTop = new(6.3f, 0f, 13.2f);
    public const float BasementStairsWidth = 1.2f;

    /// <summary>The stairwell round the basement flight (x, z): walled on the ground floor, open below to the
    /// basement, whose floor the house lays under the flight.</summary>
    public static readonly Vector2 StairwellMin = new(5.5f, 8.2f);
    public static readonly Vector2 StairwellMax = new(7f, 13.2f);

    /// <summary>The south end of the basement floor the house lays under the flight: from here south the
    /// basement landing takes over.</summary>
    public const float StairwellFootZ = 7f;

    /// <summary>Middle of the well head in the yard: the yard's ground is open here for the shaft.</summary>
    public static readonly Vector3 WellHead = new(9f, 0f, 0f);
    public const float WellHole = 1.4f;
}
