// The game keeps a few class-wide fields (the pause flag, the registered managers); tests that touch them
// must not overlap, so this assembly runs its tests one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
