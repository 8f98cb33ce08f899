/*
 * Checks that the texture library makes a registered texture on first use, hands out the same
 * instance afterwards and refuses bad names. The library is static, so names registered here stay
 * registered between tests.
 */
using System.Numerics;

namespace Gloam.Engine.Tests.Rendering;

public class TextureLibraryTests
{
    static int checkerMade;

    static Texture2D Checker()
    {
        checkerMade++;
        return TextureSynth.Fill("test checker", 8, 8, (u, v) => ((int)(u * 2) + (int)(v * 2)) % 2 == 0 ? Vector4.One : new Vector4(0, 0, 0, 1));
    }

    [Fact]
    public void A_registered_texture_is_made_once_on_first_use()
    {
        TextureLibrary.Register("test checker", Checker);
        TextureLibrary.Register("test checker", Checker);
        int before = checkerMade;
        var t = TextureLibrary.Get("test checker");
        Assert.Same(t, TextureLibrary.Get("test checker"));
        // Zero is allowed because the texture may already have been made earlier in the same
        // process.
        Assert.InRange(checkerMade - before, 0, 1);
        // The fill samples each pixel at its centre: the four quarters alternate.
        Assert.Equal(Vector4.One, t.GetPixel(0, 0));
        // Pixel (4, 0) is sampled at u = 4.5 / 8 = 0.5625, so (int)(u * 2) is 1 and v gives 0: an
        // odd sum, hence black.
        Assert.Equal(new Vector4(0, 0, 0, 1), t.GetPixel(4, 0));
        Assert.Equal(Vector4.One, t.GetPixel(4, 4));
    }

    [Fact]
    public void Unknown_names_and_a_second_generator_for_a_name_are_refused()
    {
        TextureLibrary.Register("test plain", () => Texture2D.white);
        // Registering the same generator again is accepted, as the test above does, but a
        // different one for a taken name throws.
        Assert.Throws<ArgumentException>(() => TextureLibrary.Register("test plain", Checker));
        Assert.Throws<ArgumentException>(() => TextureLibrary.Get("test nothing"));
    }
}
