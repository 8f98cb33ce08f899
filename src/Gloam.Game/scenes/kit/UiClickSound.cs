using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The interface click of a button pressed with the pointer, at the effects volume. A click made
/// from code (a key, a test) stays silent.</summary>
public sealed class UiClickSound : Behaviour, IPointerClickReceiver
{
    public AudioSource source = null!;
    public Button button = null!;

    void IPointerClickReceiver.OnPointerClick(PointerEventData eventData)
    {
        if (source == null || button == null || !button.interactable) return;
        float volume = AudioManager.Instance ? AudioManager.Instance.EffectsVolume : 1f;
        source.PlayOneShot(SoundBank.menuClick, volume);
    }
}
