using Engine.Diagnostics;
using RL = Raylib_cs.Raylib;

namespace Engine.Desktop;

/// <summary>The sound device. A machine without one is not an error: the game then runs silent.</summary>
public sealed class AudioDevice : IDisposable
{
    public AudioDevice()
    {
        // Whether a device opened is told below, once; the library's own account of it would repeat that.
        NativeLogs.Quietly(RL.InitAudioDevice);
        IsReady = RL.IsAudioDeviceReady();
        if (IsReady)
        {
            Log.Info("[Audio] sound device ready");
        }
        else
        {
            Log.Warning("[Audio] no sound device; the game runs silent");
        }
    }

    public bool IsReady { get; private set; }

    public void Dispose()
    {
        if (IsReady)
        {
            RL.CloseAudioDevice();
            IsReady = false;
        }
    }
}
