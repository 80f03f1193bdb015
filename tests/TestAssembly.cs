// One game loop is current per process, and physics worlds share scratch state.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
