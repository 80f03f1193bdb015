using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tavik.Desktop.Startup;

/// <summary>
/// Has the game's code compiled on a spare core while the loading bar fills. Left alone, the runtime compiles each method at its
/// first call, which holds up the menu, the first stage and the first shot.
/// </summary>
internal static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Start() => Task.Factory.StartNew(CompileAll, TaskCreationOptions.LongRunning);

    private static void CompileAll()
    {
        Assembly[] assemblies = [typeof(GameLoop).Assembly, typeof(TavikGame).Assembly, Assembly.Load("Aether.Physics2D")];
        IEnumerable<MethodBase> methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared)));
        foreach (MethodBase method in methods.Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
