namespace Gloam.Engine;

/// <summary>Runs game code so that one failing component is logged and the rest of the frame goes on.</summary>
internal static class Safe
{
    public static void Call(Component c, Action<Component> hook, string what)
    {
        try
        {
            hook(c);
        }
        catch (Exception e)
        {
            Report(c, what, e);
        }
    }

    public static void Report(Component? c, string what, Exception e)
    {
        var inner = e is System.Reflection.TargetInvocationException { InnerException: { } ie } ? ie : e;
        Log.Error("{0} of {1} on '{2}' failed: {3}", what, c?.GetType().Name ?? "?", c?.name ?? "?", inner);
    }
}
