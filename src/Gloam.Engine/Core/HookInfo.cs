/*
 * Reflects once over each component type and caches which frame hooks it overrides, so
 * Lifecycle.Enable can put components only in the hook lists they need.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Gloam.Engine;

/// <summary>Which per-frame hooks a component type overrides, looked up once per type.</summary>
internal sealed class HookInfo
{
    public static readonly int Count = HookNames.frameCount;

    static readonly ConcurrentDictionary<Type, HookInfo> cache = new();

    public readonly bool[] has = new bool[Count];

    public static HookInfo For(Type t) => cache.GetOrAdd(t, Build);

    static HookInfo Build(Type t)
    {
        var info = new HookInfo();
        for (int i = 0; i < Count; i++)
        {
            var m = t.GetMethod(HookNames.Of((FrameHook)i), BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            // An inherited hook is still declared by Component and gives false, as does an
            // unrelated method of the same name, whose base definition lies elsewhere.
            info.has[i] = m != null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
        }
        return info;
    }
}
