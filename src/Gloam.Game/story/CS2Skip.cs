using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Skips a cutscene on a double press of E: the second press within 0.3 s of game time of the
/// last single one switches <see cref="On"/> on and <see cref="Off"/> off.</summary>
public sealed class CS2Skip : Behaviour
{
    public GameObject On = null!;
    public GameObject Off = null!;
    float lastETime;
    readonly float doubleTapTimeThreshold = 0.3f;

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.E)) return;
        // The pair is measured from the last single press, so a third quick press only repeats the skip.
        if (Time.time - lastETime < doubleTapTimeThreshold)
        {
            On.SetActive(true);
            Off.SetActive(false);
            return;
        }
        lastETime = Time.time;
    }
}
