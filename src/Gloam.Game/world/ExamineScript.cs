using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// A close look at an object: on a press in reach the game pauses, a close-up stands at the view point with
/// its description, and dragging with the left button held turns it. "q" or the shared close button ends it.
/// The turn is kept, so the next look starts where the last one ended.
/// </summary>
public sealed class ExamineScript : Interactable
{
    const float VerticalLimit = 360f;

    public GameObject Hud = null!;
    public Component player = null!;
    public Transform targetObject = null!;
    public GameObject InteractText = null!;
    public GameObject ExamineUI = null!;
    public GameObject Pause = null!;
    public bool isExaming;
    public float speedy = 5f;
    public float speedx = 5f;
    public float rootx;
    public float rooty;
    public bool DisableH;
    public GameObject? DisableHint;
    public GameObject aboutText = null!;
    public System.Numerics.Vector3 initialPosition;
    public MeshRenderer? meshRenderer;
    public Transform target = null!;
    public GameObject targetobject = null!;

    Action? close;

    protected override GameObject? prompt => InteractText;

    protected override void Start()
    {
        initialPosition = transform.position;
        meshRenderer = GetComponent<MeshRenderer>();
        targetobject.SetActive(false);
    }

    protected override void Update()
    {
        // While the pause menu is up the press stays latched and opens the view once it closes.
        if (PollInteract() && !Pause.activeSelf) Open();

        if (isExaming && Input.GetMouseButton(0))
        {
            rooty += Input.GetAxis("Mouse Y") * speedy;
            rootx += Input.GetAxis("Mouse X") * speedx;
            rooty = Math.Clamp(rooty, -VerticalLimit, VerticalLimit);
        }
        target.rotation = Quat.Euler(rooty, -rootx, 0f);

        if (isExaming && Input.GetKeyDown("q")) CloseExamine();
    }

    void Open()
    {
        if (Phone) PlatformSelector.Instance.DisableMobileControls();
        InteractButtonManager.Instance.CloseExamineButton.onClick.AddListener(close ??= CloseExamine);
        targetobject.SetActive(true);
        isExaming = true;
        target.position = targetObject.position;
        Controller.enabled = false;
        InteractText.SetActive(false);
        ExamineUI.SetActive(true);
        Hud.SetActive(false);
        aboutText.SetActive(true);
        Time.timeScale = 0f;
        Cursor.lockState = CursorLockMode.None;
        Cursor.visible = true;
        if (meshRenderer) meshRenderer.enabled = false;
        Interact = false;
        if (DisableH && DisableHint) DisableHint.SetActive(false);
    }

    /// <summary>Ends the view. The prompt stays hidden until the player walks into reach again.</summary>
    public void CloseExamine()
    {
        if (Phone) PlatformSelector.Instance.EnableMobileControls();
        InteractButtonManager.Instance.CloseExamineButton.onClick.RemoveListener(close ??= CloseExamine);
        targetobject.SetActive(false);
        isExaming = false;
        target.position = initialPosition;
        Controller.enabled = true;
        ExamineUI.SetActive(false);
        Hud.SetActive(true);
        aboutText.SetActive(false);
        Time.timeScale = 1f;
        if (!Phone)
        {
            Cursor.lockState = CursorLockMode.Locked;
            Cursor.visible = false;
        }
        if (meshRenderer) meshRenderer.enabled = true;
    }

    Behaviour Controller => player.GetComponent<FirstPersonController>()!;

    static bool Phone => PlatformSelector.Instance.selectedPlatform == PlatformType.Mobile;
}
