using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The key M switches the camera's motion blur, also while paused; the stored setting is not touched.</summary>
public sealed class MotionBlurController : Behaviour
{
    public PostProcessProfile postProcessProfile = null!;
    public MotionBlur? motionBlur;

    protected override void Start()
    {
        if (postProcessProfile.TryGetSettings<MotionBlur>(out var blur))
        {
            motionBlur = blur;
            motionBlur.enabled.value = false;
        }
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.M) && motionBlur != null) motionBlur.enabled.value = !motionBlur.enabled.value;
    }
}
