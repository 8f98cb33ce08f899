using System.Collections;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>The dip of the camera after landing: down to <see cref="BobAmount"/> and back up, each way in <see cref="BobDuration"/>.</summary>
public class LerpControlledBob
{
    static readonly WaitForFixedUpdate step = new();

    public float BobDuration;
    public float BobAmount;
    public float m_Offset;

    public float Offset() => m_Offset;

    /// <summary>A routine stepped once per physics step.</summary>
    public IEnumerator DoBobCycle()
    {
        float t = 0f;
        while (t < BobDuration)
        {
            m_Offset = BobAmount * (t / BobDuration);
            t += Time.fixedDeltaTime;
            yield return step;
        }

        t = 0f;
        while (t < BobDuration)
        {
            m_Offset = BobAmount * (1f - t / BobDuration);
            t += Time.fixedDeltaTime;
            yield return step;
        }
        m_Offset = 0f;
    }
}
