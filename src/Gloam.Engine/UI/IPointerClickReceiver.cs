namespace Gloam.Engine;

/// <summary>Told when a pointer goes down and up again over the object.</summary>
public interface IPointerClickReceiver
{
    void OnPointerClick(PointerEventData eventData);
}
