/*
 * Hands StudyBreakView the three panels (Card, Review and Strip) with the controls it fills, wires
 * and toggles; the members are required, so the compiler rejects an initializer that leaves one
 * out.
 */
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Ads;

/// <summary>The objects of the study card, the review and the strip, as the scene builds them.</summary>
public sealed record StudyBreakParts
{
    public required SceneObject Card { get; init; }
    public required Image CardBadge { get; init; }
    public required Text CardBadgeText { get; init; }
    public required Text CardEnglish { get; init; }
    public required Button CardSpeaker { get; init; }
    public required Text CardJapanese { get; init; }
    public required Text CardReading { get; init; }
    public required Text CardSentences { get; init; }
    public required Button CardClose { get; init; }
    public required Text CardCloseLabel { get; init; }

    public required SceneObject Review { get; init; }
    public required Text ReviewQuestion { get; init; }
    public required Text ReviewFeedback { get; init; }
    public required Slider ReviewProgress { get; init; }
    /// <summary>
    /// Runs parallel to ReviewChoiceLabels: label i belongs to button i. The view walks both lists
    /// by the number of buttons, so there must be at least as many labels.
    /// </summary>
    public required IReadOnlyList<Button> ReviewChoices { get; init; }
    public required IReadOnlyList<Text> ReviewChoiceLabels { get; init; }
    public required Button ReviewClose { get; init; }

    public required SceneObject Strip { get; init; }
    public required Text StripText { get; init; }
    public required Button StripButton { get; init; }
}
