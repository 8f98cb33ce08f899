namespace Gloam.Engine;

/// <summary>Told when a pointer that went down on the object goes up, wherever it is then.</summary>
public interface IPointerUpReceiver
{
    void OnPointerUp(PointerEventData eventData);
}
