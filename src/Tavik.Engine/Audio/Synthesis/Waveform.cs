namespace Tavik.Engine.Audio;

/// <summary>The raw tone that a layer starts from.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
