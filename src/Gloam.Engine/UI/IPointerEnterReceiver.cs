namespace Gloam.Engine;

/// <summary>Told when a pointer comes over the object or one of its children.</summary>
public interface IPointerEnterReceiver
{
    void OnPointerEnter(PointerEventData eventData);
}
