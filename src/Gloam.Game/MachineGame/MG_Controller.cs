using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The minigame's runner: A and D or the on-screen arrows move it along x, Space or the on-screen button
/// jumps while it stands on ground. After a death or a win the same keys restart the run.
/// </summary>
public sealed class MG_Controller : Behaviour
{
    public static MG_Controller Instance { get; private set; } = null!;

    public float speed = 5f;
    public float jumpForce = 7f;
    public LayerMask groundLayer;
    public Transform groundCheck = null!;
    public float groundCheckRadius = 0.2f;
    public PointerEventTrigger? leftButton;
    public PointerEventTrigger? rightButton;
    public Button? jumpButton;
    public GameObject RestartScreen = null!;
    public GameObject WinScreen = null!;
    public GameObject Light = null!;
    public GameObject BigDamage = null!;
    public float targetXPosition = 10f;
    public Rigidbody rb = null!;
    public bool isGrounded;
    public int uiDir;
    public int keyboardDir;
    public Vector2 startPos;
    public MeshRenderer meshRenderer = null!;
    public bool IsDie;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        meshRenderer = GetComponent<MeshRenderer>()!;
        var p = transform.position;
        startPos = new Vector2(p.X, p.Y);
        rb = GetComponent<Rigidbody>()!;
        rb.constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ;

        if (leftButton != null)
        {
            AddEvent(leftButton, PointerEventType.PointerDown, () => uiDir = -1);
            AddEvent(leftButton, PointerEventType.PointerUp, () => uiDir = 0);
        }
        if (rightButton != null)
        {
            AddEvent(rightButton, PointerEventType.PointerDown, () => uiDir = 1);
            AddEvent(rightButton, PointerEventType.PointerUp, () => uiDir = 0);
        }
        jumpButton?.onClick.AddListener(Jump);
    }

    protected override void Update()
    {
        isGrounded = Physics.CheckSphere(groundCheck.position, groundCheckRadius, groundLayer);

        if (Input.GetKey(KeyCode.A) && !IsDie) keyboardDir = -1;
        else if (Input.GetKey(KeyCode.D) && !IsDie) keyboardDir = 1;
        else keyboardDir = 0;

        // The on-screen arrows are not gated by death: they still move the hidden body.
        int direction = keyboardDir != 0 ? keyboardDir : uiDir;
        rb.velocity = new Vector3(speed * direction, rb.velocity.Y, 0f);
        var p = transform.position;
        if (p.Z != 0f) transform.position = new Vector3(p.X, p.Y, 0f);

        if (Input.GetKeyDown(KeyCode.Space))
        {
            if (IsDie) ReStart();
            else Jump();
        }
    }

    public void Jump()
    {
        if (!isGrounded) return;
        rb.velocity = new Vector3(rb.velocity.X, 0f, 0f);
        rb.AddForce(new Vector3(0f, jumpForce, 0f), ForceMode.Impulse);
    }

    /// <summary>The on-screen jump button restarts a finished run from now on.</summary>
    public void DiePlayer()
    {
        if (jumpButton == null) return;
        // A hit while already dead dies again; the restart must still be on the list only once, or one
        // click would restart twice and the next one jump twice.
        jumpButton.onClick.RemoveListener(Jump);
        jumpButton.onClick.RemoveListener(ReStart);
        jumpButton.onClick.AddListener(ReStart);
    }

    public void ReStart()
    {
        var p = transform.position;
        transform.position = new Vector3(startPos.X, startPos.Y, p.Z);
        var health = MG_Health.Instance;
        health.currentHealth = health.maxHealth;
        health.UpdateHealthUI();
        meshRenderer.enabled = true;
        RestartScreen.SetActive(false);
        WinScreen.SetActive(false);
        Light.SetActive(true);
        IsDie = false;
        if (jumpButton != null)
        {
            jumpButton.onClick.RemoveListener(ReStart);
            jumpButton.onClick.RemoveListener(Jump);
            jumpButton.onClick.AddListener(Jump);
        }
        BigDamage.SetActive(false);
        var d = BigDamage.transform.position;
        BigDamage.transform.position = new Vector3(targetXPosition, d.Y, d.Z);
    }

    /// <summary>Adds one pointer-event entry calling <paramref name="action"/> to an on-screen button; refused after a death or a win.</summary>
    public void AddEvent(PointerEventTrigger trigger, PointerEventType type, Action action)
    {
        if (IsDie) return;
        var entry = new PointerTriggerEntry(type);
        entry.callback.AddListener(_ => action());
        trigger.entries.Add(entry);
    }
}
