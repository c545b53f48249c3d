// A process has one stage, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
