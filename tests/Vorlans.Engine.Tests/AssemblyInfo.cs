// The scene and its services are process-wide, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
