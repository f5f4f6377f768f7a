// The engine, like the game on it, keeps one global runtime (clock, scene, bus); tests share it, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
