// The games keep class-wide state (the wallet, mode selectors, ad countdowns) for the whole
// process, as a phone game would; tests that play them run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
