namespace Tavik.Engine;

/// <summary>A component that is told when the language changes, active or not.</summary>
public interface ILanguageListener
{
    void OnLanguageChanged();
}
