namespace Tavik.Tests;

/// <summary>
/// Test classes run side by side, one a core. Each game loop, and so each host, belongs to the test that made it: what a test
/// does to one is seen by no other. A class that must still run with nothing beside it joins this collection, and says why.
/// </summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class RunsAlone;
