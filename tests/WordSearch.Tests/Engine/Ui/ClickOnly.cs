using WordSearch.Engine.Input;
using WordSearch.Engine.Scene;

namespace WordSearch.Tests.Engine.Ui;

/// <summary>Handles clicks and nothing else, like a plain button.</summary>
public sealed class ClickOnly : Component, IPointerClickHandler
{
    public List<string> Events { get; set; } = [];

    public string Tag { get; set; } = "";

    public void OnPointerClick(PointerEvent pointer) => Events.Add($"{Tag}.click");
}
