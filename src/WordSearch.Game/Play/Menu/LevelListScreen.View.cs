/*
 * Builds the level list's objects and a single row template, which LevelListScreen and
 * LevelListItem fill later. Create attaches the screen component with the template, the content
 * area and the scroll view, but makes no list. ShowLevels hands the game to the template and then
 * makes the list, so the screen's game must be set before its first show. Bind then picks the
 * texts and the state icon of each row.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>Builds the level list screen "levels": a title and one row per level of the active category.</summary>
public sealed partial class LevelListScreen
{
    public const float RowHeight = 180f;

    private static readonly Vector2 StateIconSize = new(110f, 110f);

    /// <summary>The screen over the whole parent (normally the canvas).</summary>
    public static LevelListScreen Create(SceneObject parent, MenuLook look)
    {
        var screen = ViewKit.Fill(parent, ScreenIds.Levels);
        MenuScreenLayout.AddTitle(screen, look, "レベルをえらぶ");
        var (scroll, content) = MenuLists.BuildArea(screen, MenuScreenLayout.ListTop);
        return screen.AddComponent(new LevelListScreen
        {
            id = ScreenIds.Levels,
            levelListItemTemplate = BuildTemplate(scroll.SceneObject, look),
            levelListContainer = content,
            levelListScrollRect = scroll,
            showTransition = TransitionInfo.ScreenFade(),
            hideTransition = TransitionInfo.ScreenFade(),
        });
    }

    private static SceneObject BuildTemplate(SceneObject area, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var (row, card) = MenuLists.BuildRow(area, look, RowHeight);
        // The y values count from the card's top: 27 + 126 / 2 = 90 is half of RowHeight, and so
        // is 45 + 90 / 2 for the level label. A new RowHeight needs new values here.
        var icon = CategoryIcon.Create(ViewKit.Place(card, "icon", -370f, 27f, 120f, 126f), look);
        var level = look.Kit.Label(ViewKit.Place(card, "level", -40f, 45f, 500f, 90f), "", type.Title.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        var broken = look.Kit.Label(ViewKit.Place(card, "broken", -40f, 125f, 500f, 44f), LevelListItem.BrokenLevelText, type.Caption.Size, ArtPalette.InkSoft, TextAnchor.MiddleLeft);

        var completed = StateIcon(card, "completed", look, SpriteIds.Check);
        var locked = StateIcon(card, "locked", look, SpriteIds.LockBadge);
        var play = StateIcon(card, "play", look, SpriteIds.Circle);
        // The picture is made white like the other state icons, then tinted to form the disc
        // behind the glyph. The glyph is 110 × 0.62 = 68.2 units wide and a child of the disc's
        // object, so it is hidden along with it.
        play.GetComponent<Engine.Ui.Image>()!.Color = ArtPalette.Accent.ToEngine();
        look.Kit.Picture(ViewKit.Centre(play, "glyph", Vector2.Zero, StateIconSize * 0.62f), SpriteIds.Play, ArtPalette.OnColor);

        // LevelListItem.OnCopied maps each of these references to the copied row's own objects;
        // another reference added here needs a line there too.
        row.AddComponent(new LevelListItem
        {
            levelText = level,
            categoryIcon = icon,
            completedIcon = completed,
            lockedIcon = locked,
            playIcon = play,
            brokenText = broken,
        });
        return row;
    }

    // The state icons share one spot at the row's right end; only one of them is shown at a time.
    private static SceneObject StateIcon(SceneObject card, string name, MenuLook look, string spriteId)
    {
        // Bind switches this holder on and off, and for the lock ShakeLock also turns it, so the
        // picture follows both.
        var holder = ViewKit.Centre(card, name, new Vector2(370f, 0f), StateIconSize);
        look.Kit.Picture(holder, spriteId, ArtColor.White);
        return holder;
    }
}
