// The host keeps one current game per process, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
