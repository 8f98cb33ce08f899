using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Gloam.Engine;

/// <summary>
/// Calls methods by name (messages, delayed calls, animation events, scene bindings). The lookup runs
/// once per type and name; after that a compiled delegate is called.
/// </summary>
public static class Messages
{
    sealed class Entry
    {
        public Action<object>? noArg;
        public Action<object, object?>? oneArg;
        public Type? argType;
        public Func<object, object?>? returnsEnumerator;
    }

    static readonly ConcurrentDictionary<(Type, string, bool), Entry?> cache = new();

    static Entry? Lookup(Type type, string method, bool includeEngine = false) =>
        cache.GetOrAdd((type, method, includeEngine), static k => Build(k.Item1, k.Item2, k.Item3));

    // Messages and delayed calls are for game code: a message named like an engine method (Play, Tick)
    // must not reach the engine's own components. Scene bindings may call engine methods on purpose.
    static Entry? Build(Type type, string name, bool includeEngine)
    {
        MethodInfo? zero = null, one = null;
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            if (!includeEngine && t.Assembly == typeof(Messages).Assembly) break;
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                if (ps.Length == 0) zero ??= m;
                else if (ps.Length == 1) one ??= m;
            }
        }
        if (zero == null && one == null) return null;
        var e = new Entry();
        var target = Expression.Parameter(typeof(object), "target");
        if (zero != null)
        {
            var call = Expression.Call(Expression.Convert(target, zero.DeclaringType!), zero);
            e.noArg = Expression.Lambda<Action<object>>(call, target).Compile();
            if (typeof(System.Collections.IEnumerator).IsAssignableFrom(zero.ReturnType))
                e.returnsEnumerator = Expression.Lambda<Func<object, object?>>(Expression.Convert(call, typeof(object)), target).Compile();
        }
        if (one != null)
        {
            var arg = Expression.Parameter(typeof(object), "arg");
            var pt = one.GetParameters()[0].ParameterType;
            var call = Expression.Call(Expression.Convert(target, one.DeclaringType!), one, Expression.Convert(arg, pt));
            e.oneArg = Expression.Lambda<Action<object, object?>>(call, target, arg).Compile();
            e.argType = pt;
        }
        return e;
    }

    /// <summary>True when the component's type has a method of that name with no or one parameter.</summary>
    public static bool HasMethod(Component c, string method) => Lookup(c.GetType(), method) != null;

    /// <summary>Calls the named method on one component. Returns false when it has no such method.</summary>
    public static bool Invoke(Component c, string method, object? value = null) => Invoke(c, method, value, false);

    /// <summary>As <see cref="Invoke(Component, string, object?)"/>; with includeEngine, methods of engine
    /// components (an audio source's Play) can be called too, as scene bindings do.</summary>
    public static bool Invoke(Component c, string method, object? value, bool includeEngine)
    {
        var e = Lookup(c.GetType(), method, includeEngine);
        if (e == null) return false;
        try
        {
            if (value != null && e.oneArg != null && e.argType!.IsInstanceOfType(value)) e.oneArg(c, value);
            else if (value == null && e.noArg != null) e.noArg(c);
            else if (e.oneArg != null) e.oneArg(c, value == null ? DefaultOf(e.argType!) : Convert(value, e.argType!));
            else e.noArg!(c);
        }
        catch (Exception ex)
        {
            Safe.Report(c, method, ex);
        }
        return true;
    }

    internal static System.Collections.IEnumerator? InvokeRoutine(Component c, string method)
    {
        var e = Lookup(c.GetType(), method);
        return e?.returnsEnumerator?.Invoke(c) as System.Collections.IEnumerator;
    }

    static object? DefaultOf(Type t) => t.IsValueType ? Activator.CreateInstance(t) : null;

    static object? Convert(object value, Type t)
    {
        try
        {
            return System.Convert.ChangeType(value, t, System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (Exception)
        {
            return DefaultOf(t);
        }
    }

    internal static void Send(GameObject go, string method, object? value, bool upwards)
    {
        for (var t = go.transform; t != null; t = upwards ? t.parent : null)
        {
            var g = t.gameObject;
            if (g.activeInHierarchyFlag && !g.destroyed)
                foreach (var c in g.components.ToArray())
                    if (!c.destroyed) Invoke(c, method, value);
            if (!upwards) break;
        }
    }

    internal static void Broadcast(GameObject go, string method, object? value)
    {
        if (!go.activeInHierarchyFlag) return;
        foreach (var c in go.components.ToArray())
            if (!c.destroyed) Invoke(c, method, value);
        foreach (var child in go.transform.children.ToArray()) Broadcast(child.gameObject, method, value);
    }
}
