using System.Collections.Concurrent;
using System.Reflection;

namespace Gloam.Engine;

/// <summary>Which per-frame hooks a component type overrides, looked up once per type.</summary>
internal sealed class HookInfo
{
    public const int Update = 0, FixedUpdate = 1, LateUpdate = 2, OnGUI = 3, Count = 4;

    static readonly ConcurrentDictionary<Type, HookInfo> cache = new();
    static readonly string[] names = { "Update", "FixedUpdate", "LateUpdate", "OnGUI" };

    public readonly bool[] has = new bool[Count];

    public static HookInfo For(Type t) => cache.GetOrAdd(t, Build);

    static HookInfo Build(Type t)
    {
        var info = new HookInfo();
        for (int i = 0; i < Count; i++)
        {
            var m = t.GetMethod(names[i], BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            info.has[i] = m != null && m.GetBaseDefinition().DeclaringType == typeof(Component) && m.DeclaringType != typeof(Component);
        }
        return info;
    }
}
