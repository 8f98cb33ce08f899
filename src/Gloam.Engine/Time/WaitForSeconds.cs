namespace Gloam.Engine;

/// <summary>Yielded from a routine: resume after this many seconds of game time (0 resumes next frame).</summary>
public sealed class WaitForSeconds
{
    public readonly float seconds;

    public WaitForSeconds(float seconds) => this.seconds = seconds;
}
