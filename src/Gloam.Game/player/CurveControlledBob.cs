/*
 * Computes a camera offset from two phases along one repeating curve, advanced by the distance
 * walked. Setup must run before DoHeadBob, which divides by the interval and wraps by the curve
 * length stored there.
 */
using System.Numerics;
using Gloam.Engine;

namespace Gloam.Game;

/// <summary>Head bob while walking: the camera follows a wave curve sideways and up, paced by speed.</summary>
public class CurveControlledBob
{
    public float HorizontalBobRange = 0.33f;
    public float VerticalBobRange = 0.33f;

    /// <summary>
    /// One cycle is 2 long, peaking at 0.5 and dipping at 1.5; equal end values keep the wrap free
    /// of jumps.
    /// </summary>
    public AnimationCurve Bobcurve = new(
        new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f), new Keyframe(1.5f, -1f), new Keyframe(2f, 0f));

    public float VerticaltoHorizontalRatio = 1f;

    public float m_CyclePositionX;
    public float m_CyclePositionY;
    public float m_BobBaseInterval;
    public Vector3 m_OriginalCameraPosition;
    public float m_Time;

    public void Setup(Camera camera, float bobBaseInterval)
    {
        m_BobBaseInterval = bobBaseInterval;
        m_OriginalCameraPosition = camera.transform.localPosition;
        m_Time = Bobcurve[Bobcurve.length - 1].time;
    }

    /// <summary>The bobbed local camera position for one physics step at this speed.</summary>
    public Vector3 DoHeadBob(float speed)
    {
        float x = m_OriginalCameraPosition.X + Bobcurve.Evaluate(m_CyclePositionX) * HorizontalBobRange;
        float y = m_OriginalCameraPosition.Y + Bobcurve.Evaluate(m_CyclePositionY) * VerticalBobRange;

        // At speed 5, a 0.02 s step and interval 5, the phase advances 0.02; at speed 0 it holds.
        float advance = speed * Time.deltaTime / m_BobBaseInterval;
        m_CyclePositionX += advance;
        m_CyclePositionY += advance * VerticaltoHorizontalRatio;

        // Subtracting keeps the overshoot, so 2.01 becomes 0.01; one subtraction suffices while a
        // step is shorter than the curve.
        if (m_CyclePositionX > m_Time) m_CyclePositionX -= m_Time;
        if (m_CyclePositionY > m_Time) m_CyclePositionY -= m_Time;

        return new Vector3(x, y, 0f);
    }
}
