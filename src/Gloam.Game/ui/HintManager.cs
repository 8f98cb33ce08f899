using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// The hint marker: on H (or a paid-for hint) an icon points at the next active target of the list and stays
/// on screen, clamped 50 pixels inside the edges and mirrored when the target is behind the camera.
/// </summary>
public sealed class HintManager : Behaviour
{
    public const float EdgeMargin = 50f;

    public static HintManager Instance { get; private set; } = null!;

    public Camera? cam;
    public RectTransform canvas = null!;
    public Image iconPrefab = null!;
    public List<GameObject?> targets = new();
    public Image? currentIcon;
    public GameObject? currentTarget;
    public int currentIndex = -1;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (!cam) cam = Camera.main;
    }

    public void OnHintButton()
    {
        // A live hint is already showing.
        if (currentIcon && currentTarget && currentTarget.activeInHierarchy) return;
        ShowNextTarget();
    }

    void ShowNextTarget()
    {
        if (currentIcon) Destroy(currentIcon.gameObject);
        currentIcon = null;
        currentTarget = null;
        for (int i = currentIndex + 1; i < targets.Count; i++)
        {
            var t = targets[i];
            if (!t || !t.activeInHierarchy) continue;
            currentIndex = i;
            currentTarget = t;
            currentIcon = Instantiate(iconPrefab, canvas.transform);
            currentIcon.gameObject.SetActive(true);
            return;
        }
        // Ran out: the next request starts again from the first target.
        currentIndex = -1;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.H)) OnHintButton();
        if (!currentIcon || !currentTarget) return;
        if (!currentTarget.activeInHierarchy)
        {
            Destroy(currentIcon.gameObject);
            currentIcon = null;
            currentTarget = null;
            return;
        }
        if (!cam) return;
        var p = cam.WorldToScreenPoint(currentTarget.transform.position);
        if (p.Z < 0f) p = -p;
        p.X = Pin(p.X, Screen.width);
        p.Y = Pin(p.Y, Screen.height);
        currentIcon.rectTransform!.position = p;
    }

    static float Pin(float v, int size) => v < EdgeMargin ? EdgeMargin : v > size - EdgeMargin ? size - EdgeMargin : v;
}
