// The engine keeps app-lifetime state in statics (the clock, the current runtime), so tests
// run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
