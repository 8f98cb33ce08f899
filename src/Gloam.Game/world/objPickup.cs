using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A loose prop the player can pick up, carry in front of the camera, drop and throw. It becomes pickable
/// inside a pickup zone (tag "PU1") when it is near the camera and in clear view. Keyboard: hold the left
/// button to carry, let go to drop, right button to throw. Phone: the shared Interact button picks up and
/// drops in turn, the shared Throw button (shown while carrying) throws.
/// </summary>
public sealed class objPickup : Behaviour
{
    const float ThrowDivisor = 50f;
    const float CarriedDrag = 10f;
    const float CarriedAngularDrag = 5f;
    const float NormalAngularDrag = 0.05f;
    const float WallGap = 0.2f;
    const float SteerGain = 10f;
    const float SteerSpeedCap = 15f;
    const float ArrivedDistance = 0.1f;
    const float TurnRate = 10f;
    const float JustPickedUpTime = 0.3f;

    public Transform objTransform = null!;
    public Rigidbody objRigidbody = null!;
    public GameObject crosshair1 = null!;
    public GameObject crosshair2 = null!;
    public GameObject PU1 = null!;
    public GameObject PU2 = null!;
    public Transform cameraTrans = null!;
    public bool interactable;
    public bool pickedup;
    public float throwAmount;
    public float pickupDistance = 2f;
    public float holdDistance = 1.5f;
    public LayerMask obstacleLayers;
    public ExampleClass? exampleComponent;
    public float originalDrag;
    public bool wasJustPickedUp;
    public float lastPickupTime;
    public bool wasPickedUpThisFrame;
    public bool isMobileInteractPressed;

    Action? interactListener;
    Action? throwListener;

    static bool phone => PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile;

    static Button interactButton => InteractButtonManager.Instance.InteractButton;

    static Button throwButton => InteractButtonManager.Instance.ThrowButton;

    protected override void Start()
    {
        throwAmount /= ThrowDivisor;
        exampleComponent = GetComponent<ExampleClass>();
        originalDrag = objRigidbody.drag;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.CompareTag(GameTags.PU1)) return;
        if (wasPickedUpThisFrame)
        {
            wasPickedUpThisFrame = false;
            return;
        }
        var from = cameraTrans.position;
        var to = objTransform.position;
        if (Vector3.Distance(from, to) <= pickupDistance && !Physics.Linecast(from, to, obstacleLayers))
        {
            crosshair1.SetActive(false);
            crosshair2.SetActive(true);
            interactable = true;
            if (phone)
            {
                // Taken off first so it is on the button exactly once.
                interactButton.onClick.RemoveListener(interactListener ??= InteractSwitch);
                interactButton.onClick.AddListener(interactListener);
            }
        }
        wasPickedUpThisFrame = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(GameTags.PU1) || wasJustPickedUp || pickedup) return;
        crosshair1.SetActive(true);
        crosshair2.SetActive(false);
        interactable = false;
        objRigidbody.useGravity = true;
    }

    protected override void Update()
    {
        if (!phone && interactable && !pickedup && Input.GetMouseButtonDown(0)) PickUpObject();
        if (pickedup)
        {
            HandleHolding();
            if (!phone)
            {
                // Both in one frame: a let-go and a right click drop and then throw.
                if (Input.GetMouseButtonUp(0)) ReleaseObject();
                if (Input.GetMouseButtonDown(1)) ThrowObject();
            }
        }
        if (Time.time - lastPickupTime > JustPickedUpTime) wasJustPickedUp = false;
    }

    /// <summary>The phone's Interact button: picks up and drops in turn.</summary>
    public void InteractSwitch()
    {
        bool wasOff = !isMobileInteractPressed;
        isMobileInteractPressed = !isMobileInteractPressed;
        if (wasOff && interactable && !pickedup) PickUpObject();
        else if (pickedup) ReleaseObject();
    }

    public void PickUpObject()
    {
        wasPickedUpThisFrame = true;
        PU1.SetActive(false);
        PU2.SetActive(true);
        objRigidbody.useGravity = false;
        objRigidbody.drag = CarriedDrag;
        objRigidbody.angularDrag = CarriedAngularDrag;
        wasJustPickedUp = true;
        pickedup = true;
        lastPickupTime = Time.time;
        if (phone)
        {
            throwButton.onClick.RemoveListener(throwListener ??= ThrowObject);
            throwButton.onClick.AddListener(throwListener);
            InteractButtonManager.Instance.ThrowOn();
        }
        if (exampleComponent != null) exampleComponent.Accept = false;
    }

    /// <summary>Steers the prop towards the point in front of the camera, short of any wall, and turns it to face along the view.</summary>
    public void HandleHolding()
    {
        var eye = cameraTrans.position;
        var forward = cameraTrans.forward;
        var target = Physics.Raycast(eye, forward, out var hit, holdDistance, obstacleLayers)
            ? hit.point - forward * WallGap
            : eye + forward * holdDistance;
        var offset = target - objTransform.position;
        float length = offset.Length();
        objRigidbody.velocity = length > ArrivedDistance ? offset / length * MathF.Min(length * SteerGain, SteerSpeedCap) : Vector3.Zero;
        objTransform.rotation = Quat.Slerp(objTransform.rotation, Quat.LookRotation(forward), Time.deltaTime * TurnRate);
    }

    /// <summary>Lets go: the prop keeps the velocity it had.</summary>
    public void ReleaseObject()
    {
        PU1.SetActive(true);
        PU2.SetActive(false);
        isMobileInteractPressed = false;
        NormalState();
        interactable = false;
        pickedup = false;
        crosshair1.SetActive(true);
        crosshair2.SetActive(false);
        if (phone)
        {
            interactButton.onClick.RemoveListener(interactListener ??= InteractSwitch);
            throwButton.onClick.RemoveListener(throwListener ??= ThrowObject);
            InteractButtonManager.Instance.ThrowOff();
        }
        if (exampleComponent != null) exampleComponent.Accept = true;
    }

    public void ReturnToNormalState() => ReleaseObject();

    public void ThrowObject()
    {
        PU1.SetActive(true);
        PU2.SetActive(false);
        NormalState();
        objRigidbody.AddForce(cameraTrans.forward * throwAmount, ForceMode.Impulse);
        interactable = false;
        pickedup = false;
        crosshair1.SetActive(true);
        crosshair2.SetActive(false);
        isMobileInteractPressed = false;
        if (phone)
        {
            interactButton.onClick.RemoveListener(interactListener ??= InteractSwitch);
            throwButton.onClick.RemoveListener(throwListener ??= ThrowObject);
            InteractButtonManager.Instance.ThrowOff();
        }
        if (exampleComponent != null) exampleComponent.Accept = true;
    }

    // Angular drag goes back to a fixed 0.05, not to what the body had before.
    void NormalState()
    {
        objRigidbody.useGravity = true;
        objRigidbody.drag = originalDrag;
        objRigidbody.angularDrag = NormalAngularDrag;
    }
}
