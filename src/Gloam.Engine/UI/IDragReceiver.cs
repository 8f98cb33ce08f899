namespace Gloam.Engine;

/// <summary>Told each frame a pointer that went down on the object moves while held.</summary>
public interface IDragReceiver
{
    void OnDrag(PointerEventData eventData);
}
