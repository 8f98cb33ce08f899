using System.Numerics;

namespace Gloam.Engine;

/// <summary>The one table of hook names: the methods looked up on a component type and the words a failure is
/// logged under. Built once from the hook enums, whose members are named after the methods.</summary>
internal static class HookNames
{
    const int ContactBits = 7;

    static readonly string[] frame = Enum.GetNames<FrameHook>();
    static readonly string[] state = Enum.GetNames<StateHook>();
    static readonly string[] contact = Enumerable.Range(0, ContactBits).Select(k => ((ContactHook)(1 << k)).ToString()).ToArray();

    public static int frameCount => frame.Length;

    public static string Of(FrameHook hook) => frame[(int)hook];

    public static string Of(StateHook hook) => state[(int)hook];

    /// <summary>The name of one contact hook (a single flag).</summary>
    public static string Of(ContactHook hook) => contact[BitOperations.TrailingZeroCount((uint)hook)];

    /// <summary>Every single contact hook, lowest flag first.</summary>
    public static IEnumerable<ContactHook> contactHooks => Enumerable.Range(0, ContactBits).Select(k => (ContactHook)(1 << k));
}
