using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// Continue from a checkpoint. Timeline in game time from the button press: at 0 the screen goes black,
/// sound off and the object-state restore is requested; at 1 s the player is placed and the checkpoint's
/// fixed set-up rebuilds what reaching it implies (items taken, icons shown, doors and switches set, the
/// goal, the creature's entry by "Mode"); at 3 s the stored object flags land on top, so they win; at 4 s
/// sound, heads-up display, pause menu and map come back and the screen uncovers.
/// A continue loads nothing and stores nothing; the menu's own bindings hide the menu.
/// </summary>
public sealed class SaveGame : Behaviour
{
    public const string ModeKey = "Mode";
    const string AnimateParameter = "animate";
    const float SetUpDelay = 1f;
    const float EndDelay = 3f;

    // Used by every checkpoint.
    public GameObject ShowAI = null!;
    /// <summary>The pause menu's controller.</summary>
    public Behaviour componentToDisable = null!;
    /// <summary>The map panel's controller.</summary>
    public Behaviour componentToDisable2 = null!;
    public GameObject PlayerObject = null!;
    public Transform teleportPosition = null!;
    public Transform teleportPosition2 = null!;
    public Transform teleportPosition3 = null!;
    public GameObject bsstart = null!;
    public GameObject hud = null!;
    public GameObject sounds = null!;
    public GameObject alleducation = null!;
    public List<GameObject?> GoalSave1 = new();
    public List<GameObject?> GoalSave2 = new();
    public List<GameObject?> GoalSave3 = new();

    // Checkpoint 1 and later.
    public Animator wkaf = null!;
    public GameObject FlashLight = null!;
    public GameObject dialapart = null!;
    public GameObject FlashLightAccept = null!;
    public GameObject Dialog = null!;
    public GameObject Education = null!;
    public GameObject Education2 = null!;
    public GameObject KeyC1 = null!;
    public GameObject KeyC1Inventory = null!;

    // Checkpoint 2 and later.
    public GameObject Trigger1 = null!;
    public GameObject Trigger2 = null!;
    public GameObject Cube1 = null!;
    public GameObject Cube2 = null!;
    public GameObject Cube3 = null!;
    public Transform teleportPositioncube1 = null!;
    public Transform teleportPositioncube2 = null!;
    public Transform teleportPositioncube3 = null!;
    public GameObject lenta = null!;
    public GameObject dialoghome = null!;
    public GameObject lazer1 = null!;
    public GameObject lazer2 = null!;
    public GameObject lazeron = null!;
    public GameObject doski = null!;
    public GameObject alleducations = null!;
    public GameObject alleducations2 = null!;
    public GameObject map1 = null!;
    public GameObject map1inventory = null!;
    public GameObject map2 = null!;
    public GameObject map2inventory = null!;
    public GameObject KeyC2 = null!;
    public GameObject KeyC2Inventory = null!;
    public Animator iron = null!;
    public GameObject KeyHoz = null!;
    public GameObject KeyHozInventory = null!;
    public GameObject KeyGate = null!;
    public GameObject KeyGateInventory = null!;
    public GameObject KeySad = null!;
    public GameObject KeySadInventory = null!;
    public GameObject Saw = null!;
    public GameObject SawInventory = null!;
    public GameObject lom = null!;
    public GameObject lomInventory = null!;
    public GameObject padval = null!;
    public GameObject padvalInventory = null!;
    public GameObject save1 = null!;
    public GameObject BM2DoorKey = null!;

    // Checkpoint 3.
    public GameObject save2 = null!;
    public GameObject keymaindoor = null!;
    public GameObject keymaindoorInventory = null!;
    public GameObject keydungeon1 = null!;
    public GameObject keydungeon1Inventory = null!;
    public GameObject map3 = null!;
    public GameObject map3Inventory = null!;
    public GameObject keyzal = null!;
    public GameObject keyzalInventory = null!;
    public GameObject opendooron = null!;
    public GameObject keybedroom = null!;
    public GameObject keybedroomInventory = null!;
    public GameObject ElevatorNone = null!;
    public GameObject Elevator1 = null!;
    public GameObject zombie = null!;
    public Animator kletka = null!;
    public GameObject button = null!;
    public GameObject buttonfakeon = null!;
    public GameObject pistol = null!;
    public GameObject pistolInventory = null!;
    public GameObject cubenoexit = null!;
    public GameObject cubenoexit2 = null!;
    public GameObject lazershome = null!;
    public GameObject karta1Inventory = null!;
    public GameObject keybm = null!;
    public GameObject dialogoff = null!;

    public void StartSave1() => Begin(nameof(Save1));

    public void StartSave2() => Begin(nameof(Save2));

    public void StartSave3() => Begin(nameof(Save3));

    void Begin(string setUp)
    {
        ObjectStateSaver.Instance.LoadState();
        AudioListener.volume = 0f;
        Invoke(setUp, SetUpDelay);
        bsstart.SetActive(true);
    }

    public void Save1() => SetUp(1, teleportPosition, 3);

    public void Save2() => SetUp(2, teleportPosition2, 6);

    public void Save3() => SetUp(3, teleportPosition3, 11);

    /// <summary>The end of the continue.</summary>
    public void DeactivateObject()
    {
        AudioListener.volume = 1f;
        hud.SetActive(true);
        sounds.SetActive(true);
        alleducation.SetActive(true);
        bsstart.SetActive(false);
        componentToDisable.enabled = true;
        componentToDisable2.enabled = true;
    }

    // The rows run in a fixed order shared by the three checkpoints; a later checkpoint runs every row of
    // the earlier ones (the two story triggers excepted, which move) plus its own.
    void SetUp(int n, Transform spawn, int goal)
    {
        componentToDisable.enabled = false;
        componentToDisable2.enabled = false;
        PlayerObject.SetActive(true);
        PlayerObject.transform.position = spawn.position;

        Animate(wkaf);
        FlashLight.SetActive(false);
        dialapart.SetActive(false);
        FlashLightAccept.SetActive(true);
        Dialog.SetActive(false);
        if (n == 2)
        {
            Trigger1.SetActive(false);
            Trigger2.SetActive(false);
        }
        Education.SetActive(false);
        Education2.SetActive(false);
        Take(KeyC1, KeyC1Inventory);
        Invoke(nameof(DeactivateObject), EndDelay);
        hud.SetActive(false);
        sounds.SetActive(false);
        if (n == 3)
        {
            Trigger1.SetActive(false);
            Trigger2.SetActive(false);
        }
        alleducation.SetActive(false);

        if (n >= 2)
        {
            MoveTo(Cube1, teleportPositioncube1);
            MoveTo(Cube2, teleportPositioncube2);
            MoveTo(Cube3, teleportPositioncube3);
            lenta.SetActive(false);
            dialoghome.SetActive(false);
            lazer1.SetActive(false);
            lazer2.SetActive(false);
            lazeron.SetActive(true);
            doski.SetActive(false);
            alleducations.SetActive(false);
            alleducations2.SetActive(false);
            Take(map1, map1inventory);
            Take(map2, map2inventory);
            Take(KeyC2, KeyC2Inventory);
            Animate(iron);
            Take(KeyHoz, KeyHozInventory);
            Take(KeyGate, KeyGateInventory);
            Take(KeySad, KeySadInventory);
            Take(Saw, SawInventory);
            Take(lom, lomInventory);
            Take(padval, padvalInventory);
            save1.SetActive(false);
            BM2DoorKey.SetActive(true);
        }

        if (n == 3)
        {
            save2.SetActive(false);
            Take(keymaindoor, keymaindoorInventory);
            Take(keydungeon1, keydungeon1Inventory);
            Take(map3, map3Inventory);
            Take(keyzal, keyzalInventory);
            opendooron.SetActive(true);
            Take(keybedroom, keybedroomInventory);
            ElevatorNone.SetActive(false);
            Elevator1.SetActive(true);
            zombie.SetActive(false);
            Animate(kletka);
            button.SetActive(false);
            buttonfakeon.SetActive(true);
            Take(pistol, pistolInventory);
            cubenoexit.SetActive(true);
            cubenoexit2.SetActive(true);
            lazershome.SetActive(true);
            karta1Inventory.SetActive(true);
            keybm.SetActive(true);
            dialogoff.SetActive(false);
        }

        GoalManager.Instance.ShowGoal(goal);

        SwitchOff(GoalSave1);
        if (n >= 2) SwitchOff(GoalSave2);
        if (n == 3) SwitchOff(GoalSave3);

        switch (Preferences.GetInt(ModeKey, 0))
        {
            case 0: ShowAI.SetActive(false); break;
            case 1: ShowAI.SetActive(true); break;
        }
    }

    /// <summary>The item leaves the world and its inventory icon shows: how holders learn the player has it.</summary>
    static void Take(GameObject item, GameObject icon)
    {
        item.SetActive(false);
        icon.SetActive(true);
    }

    static void Animate(Animator animator) => animator.SetBool(AnimateParameter, true);

    static void MoveTo(GameObject o, Transform target) => o.transform.position = target.position;

    static void SwitchOff(List<GameObject?> objects)
    {
        foreach (var o in objects)
            if (o) o.SetActive(false);
    }
}
