using WordSearch.Engine.Input;

namespace WordSearch.Engine.Ui;

/// <summary>A focusable that reads keys itself while it has the focus; the ring offers it every key first.</summary>
public interface IFocusKeys
{
    /// <summary>True when the focusable used the key, which then goes no further (not to the ring, not to Escape's back).</summary>
    bool OnFocusKey(Key key, FocusRing ring);
}
