namespace Gloam.Engine;

/// <summary>How a force passed to a rigid body is read.</summary>
public enum ForceMode
{
    /// <summary>Continuous force over the step, mass counts.</summary>
    Force = 0,

    /// <summary>Instant impulse, mass counts.</summary>
    Impulse = 1,

    /// <summary>Instant change of velocity, mass ignored.</summary>
    VelocityChange = 2,

    /// <summary>Continuous acceleration over the step, mass ignored.</summary>
    Acceleration = 5,
}
