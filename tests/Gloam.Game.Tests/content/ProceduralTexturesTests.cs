/*
 * Checks that generated textures are cached and that their left and right edges join without a
 * visible seam.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game.Tests;

public class ProceduralTexturesTests
{
    [Fact]
    public void Generated_textures_are_made_once_and_tile_at_their_edges()
    {
        Assert.Same(ProceduralTextures.Wood, ProceduralTextures.Wood);
        foreach (var t in new[] { ProceduralTextures.Noise, ProceduralTextures.Concrete, ProceduralTextures.Grass })
        {
            // Opposite edges of a tiling texture are about as alike as neighbouring columns.
            float edge = 0, inner = 0;
            for (int y = 0; y < t.height; y++)
            {
                edge += Vector4.Distance(t.GetPixel(0, y), t.GetPixel(t.width - 1, y));
                inner += Vector4.Distance(t.GetPixel(t.width / 2, y), t.GetPixel(t.width / 2 - 1, y));
            }
            // An inner sum of 3 allows an edge sum below 6.5; the added 0.5 spares nearly flat
            // textures, whose inner sum is close to 0.
            Assert.True(edge < inner * 2f + 0.5f, $"{t.name}: edge {edge}, inner {inner}");
        }
    }
}
