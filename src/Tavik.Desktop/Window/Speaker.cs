using System.Runtime.InteropServices;
using Tavik.Engine.Audio;

namespace Tavik.Desktop.Window;

/// <summary>The sound device. It pulls from the mixer on its own thread, so a slow frame is never heard.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const ushort FramesPerBlock = 1024;

    private readonly Sdl.AudioCallback _pull;
    private readonly uint _device;

    private Speaker()
    {
        _pull = (_, samples, bytes) => Mixer.Read(new Span<short>(samples, bytes / sizeof(short)));
        var format = new Sdl.AudioFormat
        {
            Rate = Mixer.SampleRate,
            Encoding = Sdl.AudioFormat.Signed16,
            Channels = 2,
            Frames = FramesPerBlock,
            Callback = Marshal.GetFunctionPointerForDelegate(_pull),
        };
        _device = Sdl.OpenAudioDevice(0, isCapture: 0, format, 0, allowedChanges: 0);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null where there is no device.</summary>
    public static Speaker? TryOpen()
    {
        if (Sdl.InitSubsystem(Sdl.AudioSubsystem) != 0 || new Speaker() is not { _device: not 0 } speaker)
            return null;
        Sdl.PauseAudioDevice(speaker._device, isPaused: 0);
        return speaker;
    }

    public void Dispose()
    {
        Sdl.CloseAudioDevice(_device);
        GC.KeepAlive(_pull);
    }
}
