// The game's managers are class-wide single instances, as the game has one world; the tests build
// a world each, so they run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
