namespace Gloam.Engine;

/// <summary>A clickable interface element with a click list.</summary>
public sealed class Button : Behaviour
{
    public bool interactable = true;

    public EventList onClick { get; } = new();

    /// <summary>Clicks the button as the pointer would (only when interactable).</summary>
    public void Click()
    {
        if (interactable && isActiveAndEnabled) onClick.Invoke();
    }
}
