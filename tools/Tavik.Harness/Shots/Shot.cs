/*
 * Finds the marked fixtures of this assembly by reflection and lists them by name.
 */
using System.Reflection;

namespace Tavik.Harness.Shots;

/// <summary>A named screen and the fixture that opens it.</summary>
public sealed record Shot(string Name, Action<GameHost> Open)
{
    /// <summary>
    /// Built once, on first use. CreateDelegate throws for a marked method of another signature, so
    /// one such method fails the whole list.
    /// </summary>
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = method.GetCustomAttribute<ShotAttribute>()
           where mark is not null
           orderby mark.Name
           select new Shot(mark.Name, method.CreateDelegate<Action<GameHost>>()),
    ];
}
