using Gloam.Engine;

namespace Gloam.Game;

#pragma warning disable CS8981 // the class keeps the name the scene binds to

/// <summary>
/// An elevator ride on a fixed timeline of game time: the doors close (0 s), the screen goes black and the
/// cabin hums (3 s), the player is placed at the other cabin (8 s), the doors open (11 s). The pause menu
/// stays shut for the whole ride. A press during a ride is kept and starts the next ride when this one ends.
/// </summary>
public sealed class evelator : Interactable
{
    const string OpenParameter = "Open";
    const string LeftoverName = "AI 3 Death(Clone)";

    public GameObject openText = null!;
    public Transform teleportPosition = null!;
    public AudioSource? Close;
    public AudioSource? UpDown;
    public GameObject PlayerObject = null!;
    public Animator animationevelator = null!;
    public Animator animationevelatorHome = null!;
    public GameObject blackhud = null!;
    public GameObject Blocked = null!;
    public GameObject? AI3;
    public GameObject StopPause = null!;
    public bool OnePress = true;

    protected override GameObject? prompt => openText;

    protected override void Start()
    {
        inReach = false;
        OnePress = true;
        blackhud.SetActive(false);
        animationevelator.SetBool(OpenParameter, true);
        Blocked.SetActive(false);
    }

    protected override void Update()
    {
        if (!inReach) return;
        if (InteractPressed()) Interact = true;
        if (Interact && OnePress)
        {
            StartEvelator();
            Interact = false;
            OnePress = false;
        }
    }

    public void StartEvelator()
    {
        if (Close) Close.Play();
        Blocked.SetActive(true);
        StopPause.SetActive(true);
        animationevelator.SetBool(OpenParameter, false);
        animationevelatorHome.SetBool(OpenParameter, false);
        Invoke(nameof(MediumEvelator), 3f);
    }

    public void MediumEvelator()
    {
        blackhud.SetActive(true);
        ShowSights(false);
        if (UpDown) UpDown.Play();
        Invoke(nameof(tpEvelator), 5f);
    }

    public void tpEvelator()
    {
        PlayerObject.transform.position = teleportPosition.position;
        Invoke(nameof(EndEvelator), 3f);
    }

    /// <summary>The weapon draws its sights over every panel, so they would float on the black of the ride:
    /// they go while the screen is black and come back with the light.</summary>
    void ShowSights(bool on)
    {
        if (!PlayerObject) return;
        foreach (var weapon in PlayerObject.GetComponentsInChildren<Weapon>(true)) weapon.showCrosshair = on;
    }

    public void EndEvelator()
    {
        blackhud.SetActive(false);
        ShowSights(true);
        if (Close) Close.Play();
        animationevelator.SetBool(OpenParameter, true);
        animationevelatorHome.SetBool(OpenParameter, true);
        OnePress = true;
        Blocked.SetActive(false);
        StopPause.SetActive(false);
        if (!AI3)
        {
            var leftover = GameObject.Find(LeftoverName);
            if (leftover) leftover.SetActive(false);
        }
    }
}
