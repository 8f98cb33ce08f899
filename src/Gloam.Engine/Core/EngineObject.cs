using System.Diagnostics.CodeAnalysis;

namespace Gloam.Engine;

/// <summary>
/// Base of everything the engine owns (objects and components). A destroyed one compares equal to null,
/// so game code can keep plain references and test them with <c>== null</c> or as a bool.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyPending;

    public virtual string name { get; set; } = "";

    /// <summary>True once the engine has torn the object down.</summary>
    public bool isDestroyed => destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.destroyed;
        bool bNull = b is null || b.destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool([NotNullWhen(true)] EngineObject? o) => o is not null && !o.destroyed;

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && destroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{name} ({GetType().Name})";

    /// <summary>Destroys an object or component at the end of the frame. Destroying twice is harmless.</summary>
    public static void Destroy(EngineObject? obj) => Lifecycle.Destroy(obj);

    /// <summary>Destroys an object or component after a delay of game time.</summary>
    public static void Destroy(EngineObject? obj, float delay) => Lifecycle.DestroyDelayed(obj, delay);

    /// <summary>Marks an object (its root) to survive scene changes.</summary>
    public static void DontDestroyOnLoad(EngineObject? obj) => Lifecycle.DontDestroyOnLoad(obj);

    public static T Instantiate<T>(T original) where T : EngineObject => Cloner.Instantiate(original, null, null, null, false);

    public static T Instantiate<T>(T original, Transform? parent) where T : EngineObject => Cloner.Instantiate(original, parent, null, null, false);

    public static T Instantiate<T>(T original, Transform? parent, bool instantiateInWorldSpace) where T : EngineObject =>
        Cloner.Instantiate(original, parent, null, null, instantiateInWorldSpace);

    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation) where T : EngineObject =>
        Cloner.Instantiate(original, null, position, rotation, true);

    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent) where T : EngineObject =>
        Cloner.Instantiate(original, parent, position, rotation, true);

    /// <summary>First enabled component of the type on an active object, in creation order.</summary>
    public static T? FindObjectOfType<T>() where T : class => Registry.FindFirst<T>(false);

    /// <summary>First component of the type; with includeInactive, also on inactive objects and disabled.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive) where T : class => Registry.FindFirst<T>(includeInactive);

    /// <summary>Every component of the type on active objects, disabled components included.</summary>
    public static T[] FindObjectsOfType<T>() where T : class => Registry.FindAll<T>(false);

    public static T[] FindObjectsOfType<T>(bool includeInactive) where T : class => Registry.FindAll<T>(includeInactive);
}
