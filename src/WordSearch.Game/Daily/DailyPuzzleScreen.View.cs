/*
 * Builds the daily puzzle screen's object tree in code and returns the component that drives it.
 * Create lays the title, date, streak card, month calendar, result line and play button from top
 * to bottom at fixed offsets, with BuildCell making each calendar cell. The texts are created
 * empty and handed to the component as fields; Refresh, in the other half of the class, fills them
 * each time the screen is shown. Layout here and indexing there share one rule: seven cells per
 * row, Sunday first.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Daily;

public sealed partial class DailyPuzzleScreen
{
    private const float CardWidth = 960f;
    private const float StreakTop = 410f;
    private const float CalendarTop = 590f;
    private const float CalendarPadding = 30f;
    /// <summary>
    /// Seven equal columns inside the padding: (960 - 60) / 7, about 128.6 units each.
    /// </summary>
    private const float CellWidth = (CardWidth - 2f * CalendarPadding) / 7f;
    private const float CellHeight = 100f;
    private const float WeekdaysTop = 100f;
    private const float DaysTop = WeekdaysTop + 60f;
    /// <summary>
    /// Always sized for six rows, 160 + 600 + 20 = 780, so the result line and the play button
    /// placed below stay put whatever the month.
    /// </summary>
    private const float CalendarHeight = DaysTop + MonthCalendar.MaxRows * CellHeight + 20f;

    /// <summary>The screen over the whole parent (normally the canvas).</summary>
    public static DailyPuzzleScreen Create(SceneObject parent, MenuLook look)
    {
        var kit = look.Kit;
        var type = TypeScale.Japanese;
        var screen = ViewKit.Fill(parent, ScreenIds.Daily);
        MenuScreenLayout.AddTitle(screen, look, "今日のパズル");
        var date = kit.Label(ViewKit.Place(screen, "date", 0f, 330f, CardWidth, 60f), "", type.Body.Size, ArtPalette.InkSoft);

        var streakCard = ViewKit.Place(screen, "streak", 0f, StreakTop, CardWidth, 150f);
        kit.Sliced(streakCard, SpriteIds.Panel, ArtPalette.Panel, CornerRadii.Large).RaycastTarget = false;
        kit.Picture(ViewKit.Place(streakCard, "star", -380f, 25f, 100f, 100f), SpriteIds.Star, ArtPalette.Gold);
        var streak = kit.FittedLabel(ViewKit.Place(streakCard, "streak_text", 40f, 20f, 760f, 110f), "", type.Title.Size, ArtPalette.AccentDeep);

        var calendar = ViewKit.Place(screen, "calendar", 0f, CalendarTop, CardWidth, CalendarHeight);
        kit.Sliced(calendar, SpriteIds.Panel, ArtPalette.Panel, CornerRadii.Large).RaycastTarget = false;
        var month = kit.Label(ViewKit.Place(calendar, "month", 0f, 20f, CardWidth, 70f), "", type.Heading.Size, ArtPalette.Ink);
        for (var column = 0; column < 7; column++)
        {
            // Column 0 is Sunday and column 6 Saturday, the order of weekdays and of
            // MonthCalendar's columns.
            var colour = column == 0 ? ArtPalette.Accent : column == 6 ? ArtPalette.Secondary : ArtPalette.InkSoft;
            kit.Label(ViewKit.TopLeft(calendar, "weekday", CalendarPadding + column * CellWidth, WeekdaysTop, CellWidth, 50f), weekdays[column],
                type.Caption.Size, colour);
        }
        // Refresh finds a day at Row * 7 + Column, so cells must be added row by row and all 42
        // must exist; row 2, column 3 is cell 17.
        var cells = new List<DayCell>();
        for (var row = 0; row < MonthCalendar.MaxRows; row++)
        {
            for (var column = 0; column < 7; column++)
                cells.Add(BuildCell(kit, calendar, CalendarPadding + column * CellWidth, DaysTop + row * CellHeight));
        }

        var result = kit.FittedLabel(ViewKit.Place(screen, "result", 0f, CalendarTop + CalendarHeight + 30f, CardWidth, 70f), "", type.Body.Size, ArtPalette.Ink);
        var playNode = ViewKit.Place(screen, "play", 0f, CalendarTop + CalendarHeight + 130f, 800f, 170f);
        var play = kit.Button(playNode, ArtPalette.Accent, null, 0f);
        playNode.AddComponent<FocusStart>();
        var label = new SceneObject("label", playNode);
        label.Transform.FillParent();
        label.Transform.OffsetMin = new Vector2(24f, 10f);
        label.Transform.OffsetMax = new Vector2(-24f, 0f);
        var playLabel = kit.FittedLabel(label, "", type.Heading.Size, ArtPalette.OnColor);

        // The daily and screenEvents fields are not set here. They have to be assigned before
        // Start, which subscribes only once, and Refresh does nothing while daily is null.
        return screen.AddComponent(new DailyPuzzleScreen
        {
            id = ScreenIds.Daily,
            dateText = date,
            streakText = streak,
            monthText = month,
            resultText = result,
            playButton = play,
            playLabel = playLabel,
            cells = cells,
            showTransition = TransitionInfo.ScreenFade(),
            hideTransition = TransitionInfo.ScreenFade(),
        });
    }

    private static DayCell BuildCell(ViewKit kit, SceneObject calendar, float left, float top)
    {
        var cell = ViewKit.TopLeft(calendar, "day", left, top, CellWidth, CellHeight);
        // The 84-unit mark fits inside the 96-unit ring, so a played today can show both. Refresh
        // switches each on or off.
        var mark = kit.Picture(ViewKit.Centre(cell, "played", Vector2.Zero, new Vector2(84f, 84f)), SpriteIds.Circle, ArtPalette.Gold);
        var ring = kit.Picture(ViewKit.Centre(cell, "today", Vector2.Zero, new Vector2(96f, 96f)), SpriteIds.Ring, ArtPalette.Accent);
        var number = kit.Label(ViewKit.Centre(cell, "number", Vector2.Zero, new Vector2(CellWidth, CellHeight)), "", TypeScale.English.Body.Size, ArtPalette.Ink);
        return new DayCell(number, mark, ring);
    }
}
