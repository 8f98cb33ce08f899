using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Empty transforms that mark a place: spawn points, teleport targets.</summary>
internal static class Markers
{
    public static Transform Add(Transform parent, string name, Vector3 at) => Groups.Add(parent, name, at).transform;
}
