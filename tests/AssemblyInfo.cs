// The game lives in static instances, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
