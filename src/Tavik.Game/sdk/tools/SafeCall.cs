/*
 * Runs a callback held in a caller's variable and then empties that variable. Each overload keeps
 * its own copy, invokes it and lets Release compare the copy with what the variable holds by then.
 * A null callback is skipped. If the callback throws, Release is not reached and the variable
 * keeps it.
 */
namespace Tavik.Game.Sdk;

/// <summary>Calls a one-shot callback and clears its variable, unless the callback has put a successor there.</summary>
public static class SafeCall
{
    public static void Call(ref Action? callback)
    {
        Action? called = callback;
        called?.Invoke();
        Release(ref callback, called);
    }

    public static void Call<T1>(ref Action<T1>? callback, T1 first)
    {
        Action<T1>? called = callback;
        called?.Invoke(first);
        Release(ref callback, called);
    }

    public static void Call<T1, T2>(ref Action<T1, T2>? callback, T1 first, T2 second)
    {
        Action<T1, T2>? called = callback;
        called?.Invoke(first, second);
        Release(ref callback, called);
    }

    public static void Call<T1, T2, T3>(ref Action<T1, T2, T3>? callback, T1 first, T2 second, T3 third)
    {
        Action<T1, T2, T3>? called = callback;
        called?.Invoke(first, second, third);
        Release(ref callback, called);
    }

    public static void Call<T1, T2, T3, T4>(ref Action<T1, T2, T3, T4>? callback, T1 first, T2 second, T3 third, T4 fourth)
    {
        Action<T1, T2, T3, T4>? called = callback;
        called?.Invoke(first, second, third, fourth);
        Release(ref callback, called);
    }

    private static void Release<T>(ref T? callback, T? called) where T : Delegate
    {
        // Compares by reference because == on delegates also holds for two objects with the same
        // target and method. A callback that registers the same method anew through a new delegate
        // therefore keeps its registration.
        if (ReferenceEquals(callback, called))
            callback = null;
    }
}
