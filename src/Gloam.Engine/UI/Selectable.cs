using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// A widget the pointer works (button, slider, toggle, dropdown): tints its target graphic by state
/// (normal, highlighted while a pointer is over it, pressed while one is held on it, disabled when not
/// interactable). Hover and press reach it through the pointer receivers; a non-interactable widget still
/// catches the pointer so that what lies behind it gets nothing.
/// </summary>
public abstract class Selectable : Behaviour, IPointerEnterReceiver, IPointerExitReceiver, IPointerDownReceiver, IPointerUpReceiver
{
    RectTransform? cachedRect;
    int hovering;
    int pressing;

    public bool interactable = true;

    /// <summary>The graphic tinted by state; usually the widget's own background image.</summary>
    public Graphic? targetGraphic;

    public ColorBlock colors = ColorBlock.defaultColorBlock;

    public RectTransform? rectTransform => cachedRect != null ? cachedRect : cachedRect = GetComponent<RectTransform>();

    /// <summary>True while at least one pointer is over the widget.</summary>
    public bool isHovered => hovering > 0;

    /// <summary>True while a pointer that went down on the widget is held.</summary>
    public bool isPressed => pressing > 0;

    internal bool usable => interactable && isActiveAndEnabled;

    internal Vector4 stateTint =>
        !interactable ? colors.disabledColor
        : pressing > 0 && hovering > 0 ? colors.pressedColor
        : hovering > 0 ? colors.highlightedColor
        : colors.normalColor;

    protected override void OnEnable() => UiRegistry.selectables.Add(this);

    protected override void OnDisable()
    {
        UiRegistry.selectables.Remove(this);
        hovering = 0;
        pressing = 0;
        if (targetGraphic != null) targetGraphic.tint = Vector4.One;
    }

    /// <summary>A copy starts without pointer state (the engine copies fields one by one).</summary>
    protected override void OnCloned(Component original)
    {
        hovering = 0;
        pressing = 0;
        cachedRect = null;
    }

    void IPointerEnterReceiver.OnPointerEnter(PointerEventData eventData) => hovering++;

    void IPointerExitReceiver.OnPointerExit(PointerEventData eventData) => hovering = Math.Max(0, hovering - 1);

    void IPointerDownReceiver.OnPointerDown(PointerEventData eventData)
    {
        pressing++;
        if (usable) PointerDown(eventData);
    }

    void IPointerUpReceiver.OnPointerUp(PointerEventData eventData)
    {
        pressing = Math.Max(0, pressing - 1);
        if (usable) PointerUp(eventData);
    }

    internal virtual void PointerDown(PointerEventData eventData) { }

    internal virtual void PointerUp(PointerEventData eventData) { }
}
