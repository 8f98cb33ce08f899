using Raylib_cs;

namespace Gloam.Engine.Backends.Raylib;

/// <summary>Opens the sound device for the window build. Without one the game runs silent.</summary>
internal static class RaylibAudio
{
    /// <summary>Opens the device and routes the engine's mix to it; disposing closes it again.</summary>
    public static IDisposable Open()
    {
        if (!DeviceMayExist())
        {
            Log.Warning("No audio device: the game runs silent.");
            return NullAudioOutputHandle.instance;
        }
        // The device layer reports every backend it tries; one line of ours says it better.
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib_cs.Raylib.InitAudioDevice();
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning); // the window host's level
        if (!Raylib_cs.Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No audio device: the game runs silent.");
            return NullAudioOutputHandle.instance;
        }
        var output = RaylibAudioOutput.Create();
        if (output == null)
        {
            Raylib_cs.Raylib.CloseAudioDevice();
            Log.Warning("No audio device: the game runs silent.");
            return NullAudioOutputHandle.instance;
        }
        AudioModule.output = output;
        return output;
    }

    /// <summary>False only where no device can exist: a Linux machine without sound cards and without a sound
    /// server (a container, a build machine). Probing there makes the system's sound library print a page of
    /// errors, so it is skipped.</summary>
    static bool DeviceMayExist()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (Directory.Exists("/dev/snd")) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (string.IsNullOrEmpty(runtime)) return false;
        return File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"));
    }

    sealed class NullAudioOutputHandle : IDisposable
    {
        public static readonly NullAudioOutputHandle instance = new();

        public void Dispose() { }
    }
}
