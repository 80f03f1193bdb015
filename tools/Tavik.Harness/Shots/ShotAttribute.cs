namespace Tavik.Harness.Shots;

/// <summary>
/// Marks a <c>static void Fixture(GameHost host)</c> that brings a fresh host to a screen. The workbench draws each; a test
/// opens each.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    /// <summary>Also the picture's file name, such as "menu-settings".</summary>
    public string Name { get; } = name;
}
