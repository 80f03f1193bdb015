namespace Tavik.Workbench.Monkey;

internal enum FailureKind
{
    /// <summary>The game logged a fault.</summary>
    Error,

    /// <summary>There is no way to the menu.</summary>
    Stuck,

    /// <summary>The saves break one of the <see cref="Invariants"/>.</summary>
    Broken,
}
