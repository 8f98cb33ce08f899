namespace Gloam.Game;

/// <summary>The game's random draws: footsteps, spread, recoil, shells and effects, the creature's patrol and its blows.</summary>
internal static class Dice
{
    static Random random = new();

    /// <summary>A whole number in [min, maxExclusive).</summary>
    public static int Range(int min, int maxExclusive) => random.Next(min, maxExclusive);

    /// <summary>A number in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>Repeatable draws for tests.</summary>
    internal static void Seed(int seed) => random = new Random(seed);
}
