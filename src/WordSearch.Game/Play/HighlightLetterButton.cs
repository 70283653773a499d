using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;

namespace WordSearch.Game.Play;

/// <summary>One letter of the letter choice: a tappable entry that reports its <see cref="Data"/> when clicked.</summary>
public sealed class HighlightLetterButton : Component, IPointerClickHandler
{
    public Text? letterText;

    /// <summary>What a click reports; the letter choice puts the letter here.</summary>
    public object? Data { get; set; }

    /// <summary>Runs with <see cref="Data"/> on a click. Set, not added to, so a reused button reports only its new owner.</summary>
    public Action<object?>? OnListItemClicked { get; set; }

    public void OnPointerClick(PointerEvent pointer) => OnListItemClicked?.Invoke(Data);

    protected override void OnCopied(CopyMap map)
    {
        letterText = map.Map(letterText);
        OnListItemClicked = null;
    }
}
