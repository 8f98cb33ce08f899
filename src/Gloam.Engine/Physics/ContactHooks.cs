using System.Collections.Concurrent;
using System.Reflection;

namespace Gloam.Engine;

/// <summary>Which contact hooks a component type overrides, looked up once per type, so events skip the rest.</summary>
internal static class ContactHooks
{
    public const int TriggerEnter = 1, TriggerStay = 2, TriggerExit = 4, CollisionEnter = 8, CollisionStay = 16, CollisionExit = 32, ControllerHit = 64;

    static readonly ConcurrentDictionary<Type, int> cache = new();

    static readonly (string name, Type arg, int bit)[] hooks =
    {
        ("OnTriggerEnter", typeof(Collider), TriggerEnter),
        ("OnTriggerStay", typeof(Collider), TriggerStay),
        ("OnTriggerExit", typeof(Collider), TriggerExit),
        ("OnCollisionEnter", typeof(Collision), CollisionEnter),
        ("OnCollisionStay", typeof(Collision), CollisionStay),
        ("OnCollisionExit", typeof(Collision), CollisionExit),
        ("OnControllerColliderHit", typeof(ControllerColliderHit), ControllerHit),
    };

    public static int Of(Component c)
    {
        int m = c.contactHookMask;
        if (m < 0) c.contactHookMask = m = cache.GetOrAdd(c.GetType(), Build);
        return m;
    }

    static int Build(Type t)
    {
        int mask = 0;
        foreach (var (name, arg, bit) in hooks)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, new[] { arg });
            if (m != null && m.DeclaringType != typeof(Component)) mask |= bit;
        }
        return mask;
    }
}
