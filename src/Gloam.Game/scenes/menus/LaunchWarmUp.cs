using System.Reflection;
using System.Runtime.CompilerServices;

namespace Gloam.Game;

/// <summary>
/// Makes the game's sounds and compiles the game's and the engine's code on a spare core from the moment the game
/// starts, while the window opens and the loading screen waits, so the slices of the game scene's build neither
/// synthesise the sounds they ask for nor wait for the compiler on the main thread. The sound library is locked, so
/// a sound the main thread asks for meanwhile is made once, by whichever thread comes first.
/// </summary>
public static class LaunchWarmUp
{
    static Thread? thread;

    public static void Start()
    {
        if (thread != null) return;
        thread = new Thread(WarmUp) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" };
        thread.Start();
    }

    static void WarmUp()
    {
        SoundBank.GenerateAll();
        CompileAll();
    }

    static void CompileAll()
    {
        const BindingFlags All = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        // The game's builders first: they are what the loading screen waits for.
        foreach (var assembly in new[] { typeof(GameScene).Assembly, typeof(Engine.GameObject).Assembly })
        {
            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                types = e.Types.Where(t => t != null).ToArray()!;
            }
            foreach (var type in types)
            {
                if (type.ContainsGenericParameters) continue;
                foreach (var method in type.GetMethods(All)) Compile(method);
                foreach (var constructor in type.GetConstructors(All)) Compile(constructor);
            }
        }
    }

    static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) return;
        if (method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)) return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or BadImageFormatException or TypeLoadException or InvalidOperationException)
        {
            // A method the compiler cannot take ahead of time is compiled at its first call, as without the warm-up.
        }
    }
}
