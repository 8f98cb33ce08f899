namespace Gloam.Engine;

/// <summary>A clickable interface element with a click list.</summary>
public sealed class Button : Selectable, IPointerClickReceiver
{
    public EventList onClick { get; private set; } = new();

    /// <summary>Clicks the button as the pointer would (only when interactable).</summary>
    public void Click()
    {
        if (interactable && isActiveAndEnabled) onClick.Invoke();
    }

    void IPointerClickReceiver.OnPointerClick(PointerEventData eventData) => Click();

    /// <summary>A copy gets a click list of its own, empty: listeners name their targets, which are the original's.</summary>
    protected override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onClick = new EventList();
    }
}
