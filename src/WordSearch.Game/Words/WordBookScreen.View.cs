/*
 * Lays out the word book screen from top to bottom: title and word count, search field and export
 * button, three sort buttons, then the list. Create builds the objects and hands them to a
 * WordBookScreen component, whose Refresh later fills the count, the empty message and the button
 * colours. BuildRow makes the row that the list works with; its WordBookRow component switches
 * between heading and card when bound. The screen's source, popups and screens are not set here,
 * and screens has to be set before Start, which subscribes to it.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Words;

/// <summary>Builds the word book "wordbook": the search field, the three orders and the export over the list of words.</summary>
public sealed partial class WordBookScreen
{
    public const float RowHeight = 150f;

    /// <summary>
    /// The search field takes the place where the layout's list would begin. The search and sort
    /// rows are 110 high and spaced 130 apart, which leaves a gap of 20, so the list here starts
    /// 260 lower.
    /// </summary>
    private const float SearchTop = MenuScreenLayout.ListTop;
    private const float SortTop = SearchTop + 130f;
    private const float ListTop = SortTop + 130f;

    public static WordBookScreen Create(SceneObject parent, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var screen = ViewKit.Fill(parent, ScreenIds.WordBook);
        MenuScreenLayout.AddTitle(screen, look, "単語帳");
        var count = look.Kit.FittedLabel(ViewKit.Place(screen, "count", 380f, MenuScreenLayout.TitleTop, 200f, MenuScreenLayout.TitleHeight), "", type.Body.Size, ArtPalette.InkSoft);

        var field = ViewKit.Place(screen, "search", -110f, SearchTop, 740f, 110f);
        look.Kit.Sliced(field, SpriteIds.Panel, ArtPalette.Panel);
        // Despite its name, this label shows the typed text; the prompt is the placeholder label
        // below, which covers the same area.
        var hint = look.Kit.Label(ViewKit.Centre(field, "hint", new Vector2(0f, 0f), new Vector2(680f, 100f)), "", type.Body.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        var placeholder = look.Kit.Label(ViewKit.Centre(field, "placeholder", new Vector2(0f, 0f), new Vector2(680f, 100f)), "英語か日本語でさがす",
            type.Body.Size, ArtPalette.InkSoft, TextAnchor.MiddleLeft);
        var search = field.AddComponent(new TextField { text = hint, placeholder = placeholder, maxLength = 20 });
        var export = look.Kit.Button(ViewKit.Place(screen, "export", 375f, SearchTop, 210f, 110f), ArtPalette.Secondary, "CSV", type.Heading.Size);

        // Buttons 300 wide at steps of 320 leave 20 between neighbours.
        var (byCategory, categoryFace) = SortButton(screen, look, "by_category", -320f, "カテゴリー");
        var (byLastSeen, lastSeenFace) = SortButton(screen, look, "by_last_seen", 0f, "さいきん");
        var (byWeakest, weakestFace) = SortButton(screen, look, "by_weakest", 320f, "にがて順");

        var (scroll, content) = MenuLists.BuildArea(screen, ListTop);
        var list = MenuLists.Make(scroll, content, BuildRow(scroll.SceneObject, look));
        var empty = look.Kit.FittedLabel(ViewKit.Place(screen, "empty", 0f, ListTop + 120f, 900f, 200f), "", type.Heading.Size, ArtPalette.InkSoft);
        // The labels and faces go in blank or in neutral colours, because Refresh sets them from
        // the book.
        return screen.AddComponent(new WordBookScreen
        {
            id = ScreenIds.WordBook,
            list = list,
            searchField = search,
            countText = count,
            emptyText = empty,
            categorySortButton = byCategory,
            lastSeenSortButton = byLastSeen,
            weakestSortButton = byWeakest,
            exportButton = export,
            categorySortFace = categoryFace,
            lastSeenSortFace = lastSeenFace,
            weakestSortFace = weakestFace,
            selectedColor = ArtPalette.Accent.ToEngine(),
            otherColor = ArtPalette.Disabled.ToEngine(),
            showTransition = TransitionInfo.ScreenFade(),
            hideTransition = TransitionInfo.ScreenFade(),
        });
    }

    /// <summary>
    /// Returns the face along with the button so that Refresh can recolour it. The cast requires
    /// the button's target graphic to be an Image and throws otherwise.
    /// </summary>
    private static (Button Button, Image Face) SortButton(SceneObject screen, MenuLook look, string name, float x, string label)
    {
        var button = look.Kit.Button(ViewKit.Place(screen, name, x, SortTop, 300f, 110f), ArtPalette.Disabled, label, TypeScale.Japanese.Body.Size);
        return (button, (Image)button.TargetGraphic!);
    }

    /// <summary>
    /// The heading hangs on the row and the word and translation on the card, so Bind can hide the
    /// card and still show the heading.
    /// </summary>
    private static SceneObject BuildRow(SceneObject area, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var (row, card) = MenuLists.BuildRow(area, look, RowHeight);
        var heading = look.Kit.Label(ViewKit.Place(row, "heading", 0f, 40f, 940f, 90f), "", type.Heading.Size, ArtPalette.AccentDeep, TextAnchor.MiddleLeft);
        // The word takes 18 to 88 and the translation 88 to 134, so both stay inside the row
        // height of 150.
        var word = look.Kit.FittedLabel(ViewKit.Place(card, "word", -150f, 18f, 620f, 70f), "", TypeScale.English.Heading.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        var translation = look.Kit.FittedLabel(ViewKit.Place(card, "translation", -150f, 88f, 620f, 46f), "", type.Body.Size, ArtPalette.InkSoft, TextAnchor.MiddleLeft);
        var rowView = row.AddComponent(new WordBookRow
        {
            headingText = heading,
            card = card,
            wordText = word,
            translationText = translation,
            dotOn = ArtPalette.Success.ToEngine(),
            dotOff = ArtPalette.Disabled.ToEngine(),
        });
        // Dots are added in index order because Bind lights those whose index is below the word's
        // strength: strength 2 lights dot_0 and dot_1. Centres 52 apart with dots 40 wide leave
        // gaps of 12.
        for (var i = 0; i < MetWord.StrongestMark; i++)
            rowView.dots.Add(look.Kit.Picture(ViewKit.Centre(card, "dot_" + i, new Vector2(300f + i * 52f, 0f), new Vector2(40f, 40f)), SpriteIds.Circle, ArtPalette.Disabled));
        return row;
    }
}
