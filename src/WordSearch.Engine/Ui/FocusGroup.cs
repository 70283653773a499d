using WordSearch.Engine.Scene;

namespace WordSearch.Engine.Ui;

/// <summary>
/// Focusables below this object form one stop of Tab (a row of hint buttons, a word list): Tab enters the group at the
/// member it left last, the arrows move between its members.
/// </summary>
public sealed class FocusGroup : Component
{
    internal IFocusable? LastFocused { get; set; }

    protected override void OnCopied(CopyMap map) => LastFocused = null;
}
