using System.Runtime.CompilerServices;

// Text layout and the lifecycle internals are tested directly.
[assembly: InternalsVisibleTo("WordSearch.Tests")]

// The font check and the rasteriser behind it are fuzzed directly, without a file per input.
[assembly: InternalsVisibleTo("WordSearch.Fuzz")]
