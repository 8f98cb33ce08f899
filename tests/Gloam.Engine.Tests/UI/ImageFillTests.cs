/*
 * Checks the triangles that ImageFill.Triangles produces for simple, straight and radial fills.
 * Each row gives a fill, the area it should cover in the unit square and the side of the centre
 * its middle should lie on. Both are measured from the triangles themselves, so the test doesn't
 * depend on how a shape is cut up.
 */
using System.Numerics;

namespace Gloam.Engine.Tests.UI;

public class ImageFillTests
{
    /// <summary>Filled area of the unit square and the side its centroid lies on (-1 below/left of the centre, 0 on it, 1 above/right).</summary>
    [Theory]
    [InlineData(ImageType.Simple, FillMethod.Horizontal, 0, true, 0.2f, 1f, 0, 0)]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, 0, true, 0.3f, 0.3f, -1, 0)]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, 1, true, 0.3f, 0.3f, 1, 0)]
    [InlineData(ImageType.Filled, FillMethod.Vertical, 0, true, 0.5f, 0.5f, 0, -1)]
    [InlineData(ImageType.Filled, FillMethod.Vertical, 1, true, 0.25f, 0.25f, 0, 1)]
    [InlineData(ImageType.Filled, FillMethod.Horizontal, 0, true, 0f, 0f, 0, 0)]
    [InlineData(ImageType.Filled, FillMethod.Radial360, 0, true, 1f, 1f, 0, 0)]
    [InlineData(ImageType.Filled, FillMethod.Radial360, 0, true, 0.25f, 0.25f, -1, -1)]
    [InlineData(ImageType.Filled, FillMethod.Radial360, 0, false, 0.25f, 0.25f, 1, -1)]
    [InlineData(ImageType.Filled, FillMethod.Radial360, 2, true, 0.5f, 0.5f, 1, 0)]
    [InlineData(ImageType.Filled, FillMethod.Radial360, 3, true, 0.75f, 0.75f, 1, 1)]
    [InlineData(ImageType.Filled, FillMethod.Radial360, 1, true, 0.125f, 0.125f, 1, -1)]
    public void Fills_cover_the_right_part_of_the_rectangle(ImageType type, FillMethod method, int origin, bool clockwise, float amount, float area, int sideX, int sideY)
    {
        var tris = new List<Vector2>();
        ImageFill.Triangles(type, method, origin, clockwise, amount, tris);

        Assert.Equal(0, tris.Count % 3);
        float total = 0f;
        var centroid = Vector2.Zero;
        for (int i = 0; i < tris.Count; i += 3)
        {
            var (a, b, c) = (tris[i], tris[i + 1], tris[i + 2]);
            // Half the cross product of two edges. The absolute value makes the winding
            // irrelevant, and overlapping triangles would count twice and spoil the total.
            float t = MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
            total += t;
            // Weighted by area, so that dividing by the total gives the centroid of the whole
            // shape. A fill of 0.3 from the left has it at (0.15, 0.5), hence sides -1 and 0.
            centroid += (a + b + c) / 3f * t;
            foreach (var p in new[] { a, b, c })
            {
                Assert.InRange(p.X, -1e-5f, 1f + 1e-5f);
                Assert.InRange(p.Y, -1e-5f, 1f + 1e-5f);
            }
        }
        Assert.Equal(area, total, 4);
        // An empty fill has no centroid, and dividing by its zero area would give NaN.
        if (total > 0f)
        {
            centroid /= total;
            Assert.Equal(sideX, Side(centroid.X));
            Assert.Equal(sideY, Side(centroid.Y));
        }
    }

    static int Side(float v) => MathF.Abs(v - 0.5f) < 1e-3f ? 0 : v < 0.5f ? -1 : 1;
}
