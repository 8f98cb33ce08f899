using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The breaker box. Its lights follow the power every frame, whatever else switches them: off until the
/// player throws the switch, on afterwards until a power-cut zone clears <see cref="powerIsOn"/>.
/// </summary>
public sealed class TurnPowerOn : Interactable
{
    public const string ObjectName = "BreakerBox";

    public List<GameObject?> lights = new();
    public GameObject text = null!;
    public bool powerIsOn;

    protected override GameObject? prompt => text;

    // No prompt while powered; it returns only on a fresh entry after a cut.
    protected override bool CanEnterReach() => !powerIsOn;

    protected override void Start()
    {
        SetLights(false);
        text.SetActive(false);
    }

    protected override void Update()
    {
        if (PollInteract())
        {
            Interact = false;
            powerIsOn = true;
        }

        if (powerIsOn)
        {
            SetLights(true);
            inReach = false;
            text.SetActive(false);
        }
        else SetLights(false);
    }

    void SetLights(bool on)
    {
        for (int i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light) light.SetActive(on);
        }
    }
}
