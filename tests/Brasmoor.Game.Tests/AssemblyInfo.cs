// Game tests share the static run state, so they never run in parallel.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
