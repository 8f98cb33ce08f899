/*
 * Checks the post-processing settings and how they are resolved into the values used for the
 * picture. A PostProcessProfile holds effects, whose parameters carry a value and an override
 * flag. PostProcessState.Resolve reads the profile through an enabled PostProcessVolume, so that
 * test needs a loaded scene, while the other two use a bare profile.
 */
using System.Numerics;
using Gloam.Engine;
using Gloam.Engine.Backends.Headless;

namespace Gloam.Engine.Tests.Rendering;

public class PostProcessingTests
{
    [Fact]
    public void Values_and_override_flags_read_back_exactly()
    {
        var profile = new PostProcessProfile();
        var grading = profile.AddSettings<ColorGrading>();
        var blur = profile.AddSettings<MotionBlur>();
        var occlusion = profile.AddSettings<AmbientOcclusion>();

        // Override sets the value and raises the flag. Assigning value alone, as for the occlusion
        // below, leaves the flag down.
        grading.gamma.Override(new Vector4(1, 1, 1, -0.3125f));
        blur.enabled.value = false;
        blur.shutterAngle.Override(123.456f);
        occlusion.intensity.value = 0.7f;

        Assert.True(profile.TryGetSettings<ColorGrading>(out var g));
        Assert.Same(grading, g);
        Assert.Equal(new Vector4(1, 1, 1, -0.3125f), g.gamma.value);
        Assert.True(g.gamma.overrideState);
        Assert.True(profile.TryGetSettings<MotionBlur>(out var b));
        Assert.False(b.enabled.value);
        Assert.Equal(123.456f, b.shutterAngle.value);
        // The sample count was never touched, so it shows its default.
        Assert.Equal(10, b.sampleCount.value);
        Assert.Equal(0.7f, occlusion.intensity.value);
        Assert.False(occlusion.intensity.overrideState);
        Assert.Equal(3, profile.settings.Count);
    }

    [Fact]
    public void A_profile_holds_one_effect_of_each_kind()
    {
        var profile = new PostProcessProfile();
        Assert.False(profile.TryGetSettings<MotionBlur>(out var none));
        Assert.Null(none);
        profile.AddSettings<MotionBlur>();
        // A second effect of the same kind throws rather than replacing or returning the first, so
        // callers should ask HasSettings or TryGetSettings beforehand.
        Assert.Throws<InvalidOperationException>(() => profile.AddSettings<MotionBlur>());
        Assert.True(profile.HasSettings<MotionBlur>());
        Assert.False(profile.HasSettings<ColorGrading>());
    }

    [Fact]
    public void The_picture_uses_enabled_volumes_overridden_values_and_enabled_effects()
    {
        using var host = new HeadlessHost();
        var profile = new PostProcessProfile();
        var grading = profile.AddSettings<ColorGrading>();
        var occlusion = profile.AddSettings<AmbientOcclusion>();
        var blur = profile.AddSettings<MotionBlur>();
        PostProcessVolume? volume = null;
        host.LoadScene(() =>
        {
            volume = new GameObject("Volume").AddComponent<PostProcessVolume>();
            volume.profile = profile;
        });

        // Not overridden: neutral; motion blur counts while enabled, with its default shutter.
        occlusion.intensity.value = 2f;
        var s = PostProcessState.Resolve();
        Assert.Equal(new Vector4(1, 1, 1, 0), s.gamma);
        Assert.Equal(0f, s.occlusion);
        // The blur is the shutter angle as a share of a full turn: 270 / 360 = 0.75. The angle
        // counts here although it was not overridden, unlike the occlusion intensity.
        Assert.Equal(270f / 360f, s.blur, 5);

        grading.gamma.Override(new Vector4(1, 1, 1, -0.5f));
        // Raising the flag alone is enough: the 2 stored earlier now comes through.
        occlusion.intensity.overrideState = true;
        blur.enabled.value = false;
        // Changes to the profile are read by calling Resolve again.
        s = PostProcessState.Resolve();
        Assert.Equal(new Vector4(1, 1, 1, -0.5f), s.gamma);
        Assert.Equal(2f, s.occlusion);
        Assert.Equal(0f, s.blur);
        // The state stays active with the blur off, as grading and occlusion still apply.
        Assert.True(s.active);

        // Switching the volume off turns the whole profile off.
        volume!.enabled = false;
        s = PostProcessState.Resolve();
        Assert.False(s.active);
    }
}
