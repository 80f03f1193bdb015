// Every test may run beside any other, one a core: each game loop, and so each host, belongs to the test that made it.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.All)]

namespace Tavik.Tests;

/// <summary>A class that must still run with nothing beside it joins this collection, and says why.</summary>
[CollectionDefinition(DisableParallelization = true)]
public sealed class RunsAlone;
