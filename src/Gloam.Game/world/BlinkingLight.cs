using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Switches a light on and off at a fixed period of game time. It blinks the object's own light source,
/// so the blink is seen; an overshoot is dropped, so a long frame toggles once.
/// </summary>
public sealed class BlinkingLight : Behaviour
{
    public float blinkDuration = 1f;
    public Behaviour? lightComponent;
    public float timer;

    protected override void Start()
    {
        lightComponent = (Behaviour?)GetComponent<LightSource>() ?? GetComponent<Light>();
        timer = blinkDuration;
    }

    protected override void Update()
    {
        timer -= Time.deltaTime;
        if (timer > 0f) return;
        if (lightComponent) lightComponent.enabled = !lightComponent.enabled;
        timer = blinkDuration;
    }
}
