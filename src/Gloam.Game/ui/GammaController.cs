/*
 * Carries the brightness setting from the slider through the preferences to the profile's gamma.
 * The handler stores the value first, because ApplyGamma takes no argument and reads it back from
 * the preferences. Start applies the same stored value, or defaultGamma when there is none.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The brightness slider: drives the colour-grading gamma offset of the post-processing profile.</summary>
public sealed class GammaController : Behaviour
{
    public const string GammaPrefKey = "SavedGammaValue";

    public PostProcessProfile? postProcessProfile;
    public Slider gammaSlider = null!;
    public float defaultGamma;
    public float minGamma = -0.5f;
    public float maxGamma = 0.5f;
    public ColorGrading? colorGrading;

    protected override void Start()
    {
        gammaSlider.minValue = minGamma;
        gammaSlider.maxValue = maxGamma;
        float v = Preferences.GetFloat(GammaPrefKey, defaultGamma);
        ApplyGamma();
        gammaSlider.value = v;
        // Added last, so setting the limits and the starting value above does not run the handler
        // and save.
        gammaSlider.onValueChanged.AddListener(OnGammaSliderChanged);
    }

    public void OnGammaSliderChanged(float value)
    {
        Preferences.SetFloat(GammaPrefKey, value);
        Preferences.Save();
        ApplyGamma();
    }

    void ApplyGamma()
    {
        if (postProcessProfile == null) return;
        if (!postProcessProfile.TryGetSettings<ColorGrading>(out var grading)) grading = postProcessProfile.AddSettings<ColorGrading>();
        colorGrading = grading;
        // The stored value is the slider's; only its 0..1 part moves the offset.
        float stored = Preferences.GetFloat(GammaPrefKey, defaultGamma);
        // With limits -0.5 and 0.5, a stored 0.25 gives -0.5 + 1 * 0.25 = -0.25.
        float w = minGamma + (maxGamma - minGamma) * Math.Clamp(stored, 0f, 1f);
        grading.gamma.Override(new Vector4(1f, 1f, 1f, w));
    }

    protected override void OnDestroy()
    {
        if (gammaSlider) gammaSlider.onValueChanged.RemoveListener(OnGammaSliderChanged);
    }
}
