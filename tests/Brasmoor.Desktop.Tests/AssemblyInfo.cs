// The window library has one global window and GL context.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
