using Gloam.Engine;

namespace Gloam.Game;

/// <summary>A lamp that flickers at random intervals, switching its object and swapping its material. Counts
/// game time, so a pause holds it.</summary>
public sealed class BlinkingLamp : Behaviour
{
    public GameObject? lampObject;
    public float minBlinkInterval = 0.2f;
    public float maxBlinkInterval = 1f;
    public Renderer? lampRenderer;
    public Material? materialOn;
    public Material? materialOff;
    public bool isOn = true;

    protected override void Start()
    {
        if (!lampObject) lampObject = gameObject;
        if (!lampRenderer) lampRenderer = GetComponent<Renderer>();
        ScheduleNextBlink();
    }

    public void ScheduleNextBlink() => Invoke(nameof(ToggleLamp), Dice.Range(minBlinkInterval, maxBlinkInterval));

    public void ToggleLamp()
    {
        isOn = !isOn;
        if (lampObject) lampObject.SetActive(isOn);
        if (lampRenderer) lampRenderer.sharedMaterial = isOn ? materialOn : materialOff;
        ScheduleNextBlink();
    }
}
