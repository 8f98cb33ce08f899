namespace Gloam.Engine;

/// <summary>Told when a pointer goes down over the object (the nearest receiver up from the frontmost element hit).</summary>
public interface IPointerDownReceiver
{
    void OnPointerDown(PointerEventData eventData);
}
