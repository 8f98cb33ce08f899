namespace Gloam.Engine;

/// <summary>The pointer events a <see cref="PointerEventTrigger"/> entry can answer.</summary>
public enum PointerEventType
{
    PointerDown,
    PointerUp,
    PointerEnter,
    PointerExit,
    PointerClick,
}
