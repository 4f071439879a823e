// The engine keeps process-wide state (the scene, time, the log, the random source, the
// singletons), so the game's tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
