namespace Tavik.Engine;

/// <summary>A component that hears of the window's focus and closing, active or not.</summary>
public interface IApplicationListener
{
    void OnFocusChanged(bool hasFocus) { }
    void OnQuit() { }
}
