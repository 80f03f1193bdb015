namespace Tavik.Engine;

/// <summary>
/// Acts on a key when it goes down, and again and again while it is held, as a desktop repeats a held key: after a third of a second,
/// then twenty times a second. The repeats follow the key pressed last.
/// </summary>
internal struct KeyRepeat
{
    private const int DelayFrames = 20;
    private const int RepeatFrames = 3;

    private Key _key;
    private long _nextFrame;

    public bool Fires(InputQueue input, Key key)
    {
        if (input.WasPressed(key))
        {
            (_key, _nextFrame) = (key, Time.Frame + DelayFrames);
            return true;
        }
        if (_key != key || !input.IsHeld(key) || Time.Frame < _nextFrame)
            return false;
        _nextFrame = Time.Frame + RepeatFrames;
        return true;
    }
}
