// The game keeps process-wide single instances (the save record, the ad manager), so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
