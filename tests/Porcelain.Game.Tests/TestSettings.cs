// The game keeps a few class-wide instances (the ad manager, the sound registry, the pause flag); tests that
// reset them must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
