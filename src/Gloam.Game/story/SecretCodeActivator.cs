using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The free-camera code: the names of the last keys pressed, at most a second apart, spelling the code
/// switch from the player to the free-camera rig. In the mode Q goes back to the player, E goes back with
/// the player placed where the camera is, L and U toggle two optional objects.
/// </summary>
public sealed class SecretCodeActivator : Behaviour
{
    static readonly KeyCode[] keysInOrder = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).Distinct().Order().ToArray();

    public GameObject object1 = null!;
    public GameObject object2 = null!;
    public GameObject? object3;
    public GameObject? object4;
    public GameObject? object5;
    public float maxTimeBetweenKeys = 1f;
    public bool copyPosition = true;
    public bool copyRotation = true;
    public bool teleportWithRotation = true;
    readonly string targetCode = "ZULPOKMINBADGHSX";
    string currentInput = "";
    float lastKeyPressTime;
    bool isCodeActivated;

    public bool modeOn => isCodeActivated;

    protected override void Update()
    {
        if (isCodeActivated)
        {
            if (Input.GetKeyDown(KeyCode.Q))
            {
                DeactivateSecretMode();
                return;
            }
            if (Input.GetKeyDown(KeyCode.E))
            {
                TeleportObject2();
                DeactivateSecretMode();
                return;
            }
            if (Input.GetKeyDown(KeyCode.L)) ToggleObject4();
            if (Input.GetKeyDown(KeyCode.U)) ToggleObject5();
        }
        if (Input.anyKeyDown) CheckCodeInput();
    }

    public void CheckCodeInput()
    {
        if (Time.time - lastKeyPressTime > maxTimeBetweenKeys) currentInput = "";
        lastKeyPressTime = Time.time;
        foreach (var key in keysInOrder)
        {
            if (!Input.GetKeyDown(key)) continue;
            // Mouse buttons and named keys add their whole name, which spoils an attempt.
            currentInput += key.ToString().ToUpperInvariant();
            break;
        }
        if (currentInput.Length > targetCode.Length) currentInput = currentInput[^targetCode.Length..];
        if (currentInput == targetCode && !isCodeActivated) ActivateSecretMode();
    }

    public void ActivateSecretMode()
    {
        if (object3)
        {
            if (copyPosition) object1.transform.position = object3.transform.position;
            if (copyRotation) object1.transform.rotation = object3.transform.rotation;
        }
        object1.SetActive(true);
        object2.SetActive(false);
        isCodeActivated = true;
    }

    public void DeactivateSecretMode()
    {
        object1.SetActive(false);
        object2.SetActive(true);
        if (object4) object4.SetActive(false);
        isCodeActivated = false;
        currentInput = "";
    }

    public void TeleportObject2()
    {
        if (!object1 || !object2) return;
        object2.transform.position = object1.transform.position;
        if (teleportWithRotation) object2.transform.rotation = object1.transform.rotation;
    }

    public void ToggleObject4()
    {
        if (object4) object4.SetActive(!object4.activeSelf);
    }

    public void ToggleObject5()
    {
        if (object5) object5.SetActive(!object5.activeSelf);
    }
}
