using System.Globalization;

namespace Gloam.Game;

/// <summary>Whole numbers shown from float values: nearest integer, halfway going to the even neighbour.</summary>
internal static class UiNumbers
{
    public static int Nearest(float x) => (int)Math.Round((double)x, MidpointRounding.ToEven);

    public static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
}
