// The framework's dispatcher, facade and log are static per run, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
