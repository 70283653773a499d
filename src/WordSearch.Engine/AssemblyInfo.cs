using System.Runtime.CompilerServices;

// Text layout and the lifecycle internals are tested directly.
[assembly: InternalsVisibleTo("WordSearch.Tests")]
