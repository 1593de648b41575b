// Each window test starts the game in its own process on the one virtual display, and the software renderer
// takes every core it can get: running them one at a time keeps each run's frames and timings its own.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
