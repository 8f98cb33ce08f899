using System.Diagnostics;

namespace Gloam.Engine;

/// <summary>
/// Opens web pages in the system's browser. Only absolute http and https addresses are opened: anything
/// else (a file, a program, a malformed text) is refused with a warning, so an address from a settings file
/// can never start a program. Runs without a window and runs under CI (the variable <c>CI</c> set) open
/// nothing and only log the address. A caller may put its own <see cref="opener"/> in place.
/// </summary>
public static class WebLinks
{
    public const string CiVariable = "CI";

    /// <summary>Where checked addresses go; null means the system's browser, or nowhere in a run without one.</summary>
    public static ILinkOpener? opener;

    /// <summary>Opens the page; false when the address was refused.</summary>
    public static bool Open(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Log.Warning("Refused to open \"{0}\": it is not a web address.", address);
            return false;
        }
        if (opener != null)
        {
            opener.Open(uri);
            return true;
        }
        if (Application.isHeadless || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(CiVariable)))
        {
            Log.Info("Not opening {0}: this run has no browser.", uri.AbsoluteUri);
            return true;
        }
        OpenInBrowser(uri);
        return true;
    }

    static void OpenInBrowser(Uri uri)
    {
        // The address goes as one argument to the desktop's opener, never through a shell.
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        if (!start.UseShellExecute) start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
            Log.Info("Opened {0} in the browser.", uri.AbsoluteUri);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Log.Warning("Could not open {0} in a browser: {1}", uri.AbsoluteUri, e.Message);
        }
    }
}
