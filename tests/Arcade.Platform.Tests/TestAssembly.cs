// The physics library keeps its continuous-collision switch in one global setting that each
// world sets before its step, so worlds stepped on parallel test threads would race on it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
