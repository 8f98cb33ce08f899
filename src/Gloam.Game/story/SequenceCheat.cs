using Gloam.Engine;

namespace Gloam.Game;

/// <summary>
/// What the fixed-sequence cheats share: the keys pressed in order complete the sequence, any other press
/// starts again from its first key (the wrong press itself is not taken as a new start), and a finished
/// sequence applies its effect, shows the confirmation for 2 s and can be entered again. The sequences use
/// only letters no control of the game answers to, so typing one never moves, pauses or uses anything.
/// </summary>
public abstract class SequenceCheat : Behaviour
{
    const float TextTime = 2f;

    public GameObject Text = null!;
    int currentKeyIndex;
    readonly KeyCode[] keySequence;

    protected SequenceCheat(params KeyCode[] keys) => keySequence = keys;

    /// <summary>The keys, in order (for tests and the curious).</summary>
    public IReadOnlyList<KeyCode> sequence => keySequence;

    protected abstract void Apply();

    protected override void Update()
    {
        if (!Input.anyKeyDown) return;
        if (!Input.GetKeyDown(keySequence[currentKeyIndex]))
        {
            currentKeyIndex = 0;
            return;
        }
        currentKeyIndex++;
        if (currentKeyIndex < keySequence.Length) return;
        Apply();
        Text.SetActive(true);
        Invoke(nameof(DeactivateObject), TextTime);
        currentKeyIndex = 0;
    }

    public void DeactivateObject() => Text.SetActive(false);
}
