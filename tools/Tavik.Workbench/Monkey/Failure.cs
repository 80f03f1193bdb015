namespace Tavik.Workbench.Monkey;

/// <summary>What ends a monkey's game early.</summary>
internal sealed class Failure(FailureKind kind, string message) : Exception(message)
{
    public FailureKind Kind => kind;
}
