// The game keeps its run-wide services in static fields (the hub, the level manager), as one running game
// does; test classes therefore take turns instead of running side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
