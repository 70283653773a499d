using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Tutorial;

/// <summary>The objects of the tutorial's overlay, as the scene builds them.</summary>
public sealed record TutorialOverlayParts
{
    /// <summary>The layer above the popups: owl, bubble, panel, hands, continue button.</summary>
    public required SceneObject Upper { get; init; }

    /// <summary>The layer between the screens and the popups: covers and frames.</summary>
    public required SceneObject Lower { get; init; }

    public required SceneObject WordListBlock { get; init; }

    public required SceneObject BoardBlock { get; init; }

    public required SceneObject ButtonsBlock { get; init; }

    public required SceneObject Character { get; init; }

    public required SceneObject Bubble { get; init; }

    public required Image BubbleImage { get; init; }

    public required Text BubbleText { get; init; }

    public required SceneObject Popup { get; init; }

    public required Text PopupText { get; init; }

    public required Button ContinueButton { get; init; }

    public required SceneObject Hand { get; init; }

    public required SceneObject Pointer { get; init; }

    public required IReadOnlyDictionary<TutorialFrame, LineGraphic> Frames { get; init; }

    /// <summary>The panel's local y at each of its places.</summary>
    public required IReadOnlyDictionary<TutorialPopupPlace, float> PopupPlaces { get; init; }
}
