using System.Collections;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Shows an overlay and holds the player's movement off for a while after the start.</summary>
public sealed class StartingScreen : Behaviour
{
    public GameObject player = null!;
    public GameObject startingScreen = null!;
    public float waitTime;

    protected override void Start()
    {
        startingScreen.SetActive(true);
        player = GameObject.FindWithTag(GameTags.Player)!;
        player.GetComponent<FirstPersonController>()!.enabled = false;
        StartCoroutine(Release());
    }

    IEnumerator Release()
    {
        yield return new WaitForSeconds(waitTime);
        startingScreen.SetActive(false);
        player.GetComponent<FirstPersonController>()!.enabled = true;
    }
}
