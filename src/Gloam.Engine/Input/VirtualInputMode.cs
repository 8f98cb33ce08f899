namespace Gloam.Engine;

public enum VirtualInputMode
{
    /// <summary>Answers come from the keyboard and mouse (<see cref="Input"/>).</summary>
    Hardware,

    /// <summary>Answers come only from registered on-screen controls; a name without one reads as 0 or not pressed.</summary>
    Virtual,
}
