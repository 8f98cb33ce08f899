using System.Numerics;

namespace Gloam.Engine;

/// <summary>
/// What an animator works out while it plays: the compiled controller it follows, parameter values, what its
/// curves write to, the current state and the cross-fade. A copy made by Instantiate gets a fresh one.
/// </summary>
internal sealed class AnimatorPlayback
{
    public ControllerPlan? plan;

    /// <summary>Parameter values by plan index.</summary>
    public float[] values = Array.Empty<float>();

    // Animated values, four floats per slot: the object's own (rest) values, the two poses being blended,
    // the blended output and what was last written (NaN: write next time whatever it is).
    public Transform?[] slotTransforms = Array.Empty<Transform?>();
    public Component?[] slotComponents = Array.Empty<Component?>();
    public bool[] slotBound = Array.Empty<bool>();
    public Quaternion[] restRotations = Array.Empty<Quaternion>();
    public float[] rest = Array.Empty<float>();
    public float[] poseFrom = Array.Empty<float>();
    public float[] poseOut = Array.Empty<float>();
    public float[] written = Array.Empty<float>();
    public bool targetsBound;

    public StateBehaviour[][] behaviours = Array.Empty<StateBehaviour[]>();

    public int current = -1;
    public double stateTime;
    public bool entryPending;
    public bool eventsFromStart;
    public int stateSerial;

    // Cross-fade: the pose fades from the previous state (still playing) or, when a fade was interrupted,
    // from the pose frozen at that moment.
    public bool blending;
    public bool frozen;
    public int fading = -1;
    public double fadingTime;
    public float blendElapsed;
    public float blendDuration;

    /// <summary>Switching back on after the first enable restarts the default state.</summary>
    public bool everEnabled;

    public List<Component>? receivers;
    public HashSet<string>? warned;
    public HashSet<string>? missingReceivers;
}
