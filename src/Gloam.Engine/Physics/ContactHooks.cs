using System.Collections.Concurrent;
using System.Reflection;

namespace Gloam.Engine;

/// <summary>Which contact hooks a component type overrides, looked up once per type so events skip the rest,
/// and the one path that calls them.</summary>
internal static class ContactHooks
{
    static readonly ConcurrentDictionary<Type, ContactHook> cache = new();

    public static ContactHook Of(Component c)
    {
        if (c.contactHookMask is { } m) return m;
        var found = cache.GetOrAdd(c.GetType(), Build);
        c.contactHookMask = found;
        return found;
    }

    /// <summary>Whether a component of the object overrides the hook.</summary>
    public static bool Listens(GameObject go, ContactHook hook)
    {
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
            if ((Of(list[i]) & hook) != 0) return true;
        return false;
    }

    /// <summary>Calls one hook on every live component of the object that overrides it; a failing one is
    /// logged and the others still hear. <paramref name="arg"/> is the other collider for a trigger hook, the
    /// collision for a collision hook, the hit for a controller hit.</summary>
    public static void Deliver(GameObject go, ContactHook hook, object arg)
    {
        var list = go.components;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.destroyed || (Of(c) & hook) == 0) continue;
            try
            {
                c.Call(hook, arg);
            }
            catch (Exception ex)
            {
                Safe.Report(c, HookNames.Of(hook), ex);
            }
        }
    }

    static ContactHook Build(Type t)
    {
        ContactHook mask = 0;
        foreach (var hook in HookNames.contactHooks)
        {
            var m = t.GetMethod(HookNames.Of(hook), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, new[] { ArgumentOf(hook) });
            if (m != null && m.DeclaringType != typeof(Component)) mask |= hook;
        }
        return mask;
    }

    static Type ArgumentOf(ContactHook hook) => hook switch
    {
        ContactHook.OnControllerColliderHit => typeof(ControllerColliderHit),
        _ when (hook & ContactHook.Triggers) != 0 => typeof(Collider),
        _ => typeof(Collision),
    };
}
