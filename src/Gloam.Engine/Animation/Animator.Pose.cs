/*
 * Turns playback times into values on transforms, components and active flags. BindTargets
 * resolves each plan slot to its target and lays out the rest, pose and written arrays at four
 * floats per slot, so slot i starts at i * 4; it must run before WritePose. WritePose then samples
 * the current state, blends it with the fading pose during a cross-fade, and hands Apply the bound
 * slots whose values differ from what was last written.
 */
using System.Numerics;

namespace Gloam.Engine;

// What the curves animate, sampling the clips, the cross-fade and writing the values back.
public sealed partial class Animator
{
    /// <summary>Finds what every slot animates under this object and records its own value as the rest value.</summary>
    void BindTargets(ControllerPlan? old)
    {
        // play.plan must already be the new plan; old is the plan whose slot order the present
        // rest arrays follow, or null to read the objects afresh.
        var p = play.plan!;
        int n = p.slots.Length;
        var oldRest = play.rest;
        var oldRot = play.restRotations;
        // Inherited values replace the caller's old plan and are dropped after one use. Reading
        // the objects instead would record the original's animated pose as rest.
        if (inheritedPlan != null)
        {
            old = inheritedPlan;
            oldRest = inheritedRest!;
            oldRot = inheritedRotations!;
            inheritedPlan = null;
            inheritedRest = null;
            inheritedRotations = null;
        }
        play.slotTransforms = new Transform?[n];
        play.slotComponents = new Component?[n];
        play.slotBound = new bool[n];
        play.restRotations = new Quaternion[n];
        play.rest = new float[n * 4];
        play.poseFrom = new float[n * 4];
        play.poseOut = new float[n * 4];
        play.written = new float[n * 4];
        for (int i = 0; i < n; i++)
        {
            var key = p.slots[i];
            var t = key.path.Length == 0 ? transform : transform.Find(key.path);
            if (t == null)
            {
                if (FirstWarning("path:" + key.path)) Log.Warning("Animator on '{0}' finds no child '{1}'; its curves are ignored.", name, key.path);
                continue;
            }
            Component? comp = null;
            if (key.kind == SlotKind.Float)
            {
                comp = t.gameObject.GetComponent(key.binding!.componentType);
                if (comp == null)
                {
                    if (FirstWarning("component:" + key.path + ":" + key.binding.componentType.Name))
                        Log.Warning("Animator on '{0}' finds no {1} on '{2}'; its curve is ignored.", name, key.binding.componentType.Name, t.name);
                    continue;
                }
            }
            play.slotTransforms[i] = t;
            play.slotComponents[i] = comp;
            play.slotBound[i] = true;

            // Slot order can differ between plans, so rest values move by key: a key at old slot 2
            // and new slot 0 takes floats 8 to 11 into 0 to 3. Reading the object again here could
            // take a value that a clip wrote as its rest.
            int before = old == null ? -1 : Array.IndexOf(old.slots, key);
            if (before >= 0 && before * 4 < oldRest.Length)
            {
                Array.Copy(oldRest, before * 4, play.rest, i * 4, 4);
                play.restRotations[i] = oldRot[before];
            }
            else
            {
                ReadCurrent(i, play.rest.AsSpan(i * 4, 4));
                play.restRotations[i] = t.localRotation;
            }
        }
        Array.Copy(play.rest, play.poseOut, play.rest.Length);
        // NaN equals nothing, itself included, so the next WritePose applies every bound slot.
        Array.Fill(play.written, float.NaN);
        play.targetsBound = true;
    }

    void ReadCurrent(int slot, Span<float> v)
    {
        // Relies on slotTransforms and slotComponents being set for this slot. Floats that a kind
        // does not use stay 0 in the fresh rest array.
        var t = play.slotTransforms[slot]!;
        switch (play.plan!.slots[slot].kind)
        {
            case SlotKind.Position:
                Put(v, t.localPosition);
                break;
            case SlotKind.Scale:
                Put(v, t.localScale);
                break;
            case SlotKind.Rotation:
                var q = t.localRotation;
                v[0] = q.X; v[1] = q.Y; v[2] = q.Z; v[3] = q.W;
                break;
            case SlotKind.Active:
                v[0] = t.gameObject.activeSelf ? 1f : 0f;
                break;
            case SlotKind.Float:
                v[0] = play.plan.slots[slot].binding!.Get(play.slotComponents[slot]!);
                break;
        }
    }

    static void Put(Span<float> v, Vector3 p)
    {
        v[0] = p.X;
        v[1] = p.Y;
        v[2] = p.Z;
    }

    void WritePose(ControllerPlan p)
    {
        if (p.slots.Length == 0) return;
        if (play.blending)
        {
            // A frozen poseFrom is the snapshot StartTransition took, so it must not be sampled
            // over.
            if (!play.frozen) Sample(p, play.fading, play.fadingTime, play.poseFrom);
            Sample(p, play.current, play.stateTime, play.poseOut);
            Blend(p, GMath.Clamp01(play.blendElapsed / play.blendDuration));
        }
        else Sample(p, play.current, play.stateTime, play.poseOut);

        // Placement first, then component values, then active flags (which may run enable hooks).
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < p.slots.Length; i++)
            {
                if (!play.slotBound[i] || (p.slots[i].kind == SlotKind.Active) != (pass == 1)) continue;
                int o = i * 4;
                // Compares with the last written value, not the live one, so a change made by
                // other code stays in place while the animated value holds still.
                if (play.poseOut[o] == play.written[o] && play.poseOut[o + 1] == play.written[o + 1] && play.poseOut[o + 2] == play.written[o + 2] && play.poseOut[o + 3] == play.written[o + 3])
                    continue;
                // Recorded before Apply, so that a NaN put here by ForceWrite during an enable
                // hook is not overwritten for this slot.
                Array.Copy(play.poseOut, o, play.written, o, 4);
                Apply(p.slots[i], i, o);
            }
        }
    }

    void Sample(ControllerPlan p, int state, double time, float[] into)
    {
        // Starting from rest returns values that this state's clip does not animate to the
        // object's own.
        Array.Copy(play.rest, into, play.rest.Length);
        var st = p.states[state];
        var clip = st.clip;
        if (clip == null) return;
        float len = clip.length;
        float t;
        if (len <= 0f) t = 0f;
        else if (clip.loop)
        {
            // The remainder takes the sign of time, so backward play needs the shift: -0.5 with a
            // length of 2 gives -0.5, then 1.5.
            double r = time % len;
            t = (float)(r < 0 ? r + len : r);
        }
        else t = (float)Math.Clamp(time, 0.0, len);

        var tracks = clip.tracks;
        var map = st.trackSlots;
        for (int k = 0; k < map.Length; k++)
        {
            int s = map[k];
            if (!play.slotBound[s]) continue;
            tracks[k].Sample(t, into.AsSpan(s * 4, 4), play.rest.AsSpan(s * 4, 4), play.restRotations[s]);
        }
    }

    void Blend(ControllerPlan p, float w)
    {
        for (int i = 0; i < p.slots.Length; i++)
        {
            int o = i * 4;
            switch (p.slots[i].kind)
            {
                case SlotKind.Rotation:
                    var a = new Quaternion(play.poseFrom[o], play.poseFrom[o + 1], play.poseFrom[o + 2], play.poseFrom[o + 3]);
                    var b = new Quaternion(play.poseOut[o], play.poseOut[o + 1], play.poseOut[o + 2], play.poseOut[o + 3]);
                    EulerTrack.Write(play.poseOut.AsSpan(o, 4), Quaternion.Slerp(a, b, w));
                    break;
                case SlotKind.Active:
                    // A flag cannot be half on, so it keeps the old value below the midpoint and
                    // takes the new one from 0.5 on.
                    if (w < 0.5f) play.poseOut[o] = play.poseFrom[o];
                    break;
                default:
                    // Three floats cover the vectors, and single values use only the first: 2
                    // fading to 6 at w = 0.25 gives 3.
                    for (int k = 0; k < 3; k++) play.poseOut[o + k] = play.poseFrom[o + k] + (play.poseOut[o + k] - play.poseFrom[o + k]) * w;
                    break;
            }
        }
    }

    void Apply(SlotKey key, int slot, int o)
    {
        var t = play.slotTransforms[slot]!;
        if (t.destroyed) return;
        switch (key.kind)
        {
            case SlotKind.Position:
                t.localPosition = new Vector3(play.poseOut[o], play.poseOut[o + 1], play.poseOut[o + 2]);
                break;
            case SlotKind.Scale:
                t.localScale = new Vector3(play.poseOut[o], play.poseOut[o + 1], play.poseOut[o + 2]);
                break;
            case SlotKind.Rotation:
                t.localRotation = new Quaternion(play.poseOut[o], play.poseOut[o + 1], play.poseOut[o + 2], play.poseOut[o + 3]);
                break;
            case SlotKind.Active:
                t.gameObject.SetActive(play.poseOut[o] > 0.5f);
                break;
            case SlotKind.Float:
                var c = play.slotComponents[slot]!;
                if (c.destroyed) return;
                // A setter that throws is reported and the remaining slots are still applied. The
                // value already counts as written, so it is not retried until it changes or
                // ForceWrite runs.
                try
                {
                    key.binding!.Set(c, play.poseOut[o]);
                }
                catch (Exception ex)
                {
                    Safe.Report(this, "animated value of " + c.GetType().Name, ex);
                }
                break;
        }
    }
}
