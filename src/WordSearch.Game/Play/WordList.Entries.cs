using WordSearch.Game.Anim;

namespace WordSearch.Game.Play;

// The found-word animation flies the letters into the entries.
public sealed partial class WordList : IWordListEntries;
