namespace Gloam.Engine;

/// <summary>A call by method name, with one text argument, made when playback passes its time in a clip.</summary>
public sealed class AnimationEvent
{
    /// <summary>Seconds from the start of the clip.</summary>
    public float time;
    public string functionName = "";
    public string stringParameter = "";

    public AnimationEvent() { }

    public AnimationEvent(float time, string functionName, string stringParameter = "")
    {
        this.time = time;
        this.functionName = functionName;
        this.stringParameter = stringParameter;
    }

    internal AnimationEvent Copy() => new(time, functionName, stringParameter);
}
