/*
 * Builds the frame's touch list from the snapshot's touches or, in simulation, from the left mouse
 * button. BeginFrame calls UpdateTouches after it has refreshed held and pointer, which
 * SynthesizeMouseTouch reads. Finger ids and positions carry over from one frame to the next so
 * that movement can be computed.
 */
using System.Numerics;

namespace Gloam.Engine;

public static partial class Input
{
    const int MaxTouches = InputSnapshot.MaxTouches;

    static readonly Touch[] frameTouches = new Touch[MaxTouches];
    static int frameTouchCount;
    // One array per count, made the first time that count occurs, so reading the list each frame is free.
    static readonly Touch[]?[] touchArrays = new Touch[MaxTouches + 1][];
    /// <summary>
    /// Only the first lastCount entries here and in lastPositions are valid; the same index means
    /// the same finger.
    /// </summary>
    static readonly int[] lastIds = new int[MaxTouches];
    static readonly Vector2[] lastPositions = new Vector2[MaxTouches];
    static int lastCount;
    static bool mouseTouchDown;
    static Vector2 mouseTouchLast;

    /// <summary>
    /// Phone mode on a desktop: the left mouse button acts as one finger (id 0) and real touches are
    /// ignored, so the finger is never counted twice.
    /// </summary>
    public static bool simulateTouchWithMouse { get; set; }

    public static int touchCount => frameTouchCount;

    /// <summary>This frame's touches; the array is shared, read it in the frame.</summary>
    public static Touch[] touches
    {
        get
        {
            // A later read with the same count overwrites this same array, so a kept reference
            // changes under its holder.
            var list = touchArrays[frameTouchCount] ??= new Touch[frameTouchCount];
            Array.Copy(frameTouches, list, frameTouchCount);
            return list;
        }
    }

    public static Touch GetTouch(int index)
    {
        // The cast turns a negative index into a huge number, so one comparison covers both ends.
        if ((uint)index >= (uint)frameTouchCount)
            throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {frameTouchCount} touches this frame.");
        return frameTouches[index];
    }

    static void UpdateTouches(InputSnapshot snapshot)
    {
        frameTouchCount = 0;
        if (simulateTouchWithMouse)
        {
            // Forgets real fingers, so their old positions cannot give a jump in delta once
            // simulation is switched off.
            lastCount = 0;
            SynthesizeMouseTouch();
            return;
        }
        mouseTouchDown = false;

        float h = snapshot.screenHeight;
        foreach (var t in snapshot.touches)
        {
            // Flips y to a bottom-left origin: at height 1080, y = 100 becomes 980.
            var pos = new Vector2(t.position.X, h - t.position.Y);
            var delta = Vector2.Zero;
            // A new touch may reuse an earlier finger's id, so its delta stays zero; so does that
            // of an id not seen last frame.
            if (t.phase != TouchPhase.Began)
            {
                for (int j = 0; j < lastCount; j++)
                    if (lastIds[j] == t.fingerId) delta = pos - lastPositions[j];
            }
            frameTouches[frameTouchCount++] = new Touch { fingerId = t.fingerId, position = pos, deltaPosition = delta, phase = t.phase };
        }

        // Rebuilt only after the loop above has finished reading last frame's positions.
        lastCount = 0;
        for (int i = 0; i < frameTouchCount; i++)
        {
            var t = frameTouches[i];
            // A lifted finger is still reported this frame but not remembered for the next.
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            lastIds[lastCount] = t.fingerId;
            lastPositions[lastCount++] = t.position;
        }
    }

    static void SynthesizeMouseTouch()
    {
        var pos = new Vector2(pointer.X, pointer.Y);
        bool down = held[(int)KeyCode.Mouse0];
        TouchPhase phase;
        var delta = Vector2.Zero;
        // Comparing the button with last frame's state gives Began on press, Moved or Stationary
        // while held, and Ended for one frame on release.
        if (down && !mouseTouchDown)
        {
            phase = TouchPhase.Began;
        }
        else if (down)
        {
            delta = pos - mouseTouchLast;
            phase = delta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
        }
        else if (mouseTouchDown)
        {
            delta = pos - mouseTouchLast;
            phase = TouchPhase.Ended;
        }
        else
        {
            // The stale mouseTouchLast does no harm, since Began does not read it.
            return;
        }
        mouseTouchDown = down;
        mouseTouchLast = pos;
        frameTouches[frameTouchCount++] = new Touch { fingerId = 0, position = pos, deltaPosition = delta, phase = phase };
    }

    static void ResetTouches()
    {
        frameTouchCount = 0;
        lastCount = 0;
        mouseTouchDown = false;
        mouseTouchLast = Vector2.Zero;
        // The simulation setting is cleared too, so it must be set again after a reset.
        simulateTouchWithMouse = false;
    }
}
