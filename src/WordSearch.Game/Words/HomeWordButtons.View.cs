/*
 * Creates the two buttons and hands them to a HomeWordButtons component, whose Start hooks the
 * clicks and whose Refresh sets the review count and visibility.
 */
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Words;

/// <summary>Builds the word book and review buttons along the bottom of the home screen.</summary>
public sealed partial class HomeWordButtons
{
    private const float Top = 1730f;
    private const float Height = 150f;

    public static HomeWordButtons Create(SceneObject home, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var book = look.Kit.Button(ViewKit.Place(home, "word_book", -205f, Top, 390f, Height), ArtPalette.Success, "単語帳", type.Heading.Size);
        // Gets no caption here because Refresh rewrites the separate label below, as in "復習 3".
        var review = look.Kit.Button(ViewKit.Place(home, "review", 205f, Top, 390f, Height), ArtPalette.Accent, null, 0f);
        var reviewText = look.Kit.FittedLabel(ViewKit.Place(review.SceneObject, "label", 0f, 30f, 340f, 80f), "", type.Heading.Size, ArtPalette.OnColor);
        // Leaves screens and source null; screens must be set before Start, the one place that
        // subscribes to screen switches.
        return home.AddComponent(new HomeWordButtons { wordBookButton = book, reviewButton = review, reviewText = reviewText });
    }
}
