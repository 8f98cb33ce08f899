namespace Gloam.Engine;

public enum VirtualInputMode
{
    /// <summary>Answers come from the keyboard and mouse (<see cref="Input"/>).</summary>
    Hardware,

    /// <summary>Answers come from registered on-screen controls; names without one fall back to the hardware.</summary>
    Virtual,
}
