/*
 * Handles one animation event by logging its string and then setting all seven objects within the
 * same call.
 */
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>An animation-event receiver that switches four objects off and then three on.</summary>
public sealed class MyObjectScript2 : Behaviour
{
    public GameObject Off = null!;
    public GameObject Off1 = null!;
    public GameObject Off2 = null!;
    public GameObject Off3 = null!;
    public GameObject On = null!;
    public GameObject On1 = null!;
    public GameObject On2 = null!;

    public void MyAnimationEvent2(string data)
    {
        AnimationEventLog.Write(data);
        Off.SetActive(false);
        Off1.SetActive(false);
        Off2.SetActive(false);
        Off3.SetActive(false);
        // Switching on comes last, so an object assigned to both groups ends up on.
        On.SetActive(true);
        On1.SetActive(true);
        On2.SetActive(true);
    }
}
