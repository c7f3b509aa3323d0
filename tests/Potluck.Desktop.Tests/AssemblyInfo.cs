// Launched runs keep the game's run-wide services in static fields, as one running game does; test classes
// therefore take turns instead of running side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
