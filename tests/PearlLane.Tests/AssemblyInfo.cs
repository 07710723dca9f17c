// There is one application to a process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
