/*
 * Lays out the records screen in code and hands the finished views to the RecordsScreen component
 * that later fills them. Create stacks two Chart cards, places two half-width cards beneath them,
 * and adds the component to the screen object once its lists are filled. Chart and the lower cards
 * share Card for the panel and title. No data is read here: texts start empty and Refresh fills
 * them by list index, so the order in which views are added is the order in which results appear.
 */
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>Builds the records screen "records": two chart cards, then the most-missed words beside the categories' progress.</summary>
public sealed partial class RecordsScreen
{
    private const float ChartHeight = 420f;
    private const float PlotHeight = 240f;
    /// <summary>
    /// Refresh walks the rows, not the categories, so categories past the sixth are not shown.
    /// </summary>
    private const int CategoryRows = 6;

    /// <summary>
    /// The caller still has to set queries, profileId, game and screens: Refresh does nothing
    /// without queries, and Start subscribes to screens only if it is set by then.
    /// </summary>
    public static RecordsScreen Create(SceneObject parent, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var screen = ViewKit.Fill(parent, ScreenIds.Records);
        MenuScreenLayout.AddTitle(screen, look, "きろく");
        var top = MenuScreenLayout.ListTop;
        var words = Chart(screen, look, "words", top, "見つけた単語（30日）", "ぜんぶで {0} 語", ArtPalette.Secondary);
        var minutes = Chart(screen, look, "minutes", top + ChartHeight + 30f, "あそんだ時間（分・30日）", "ぜんぶで {0} 分", ArtPalette.Success);

        // Two charts, each 420 high with a 30 gap, put the lower cards 900 below the list top;
        // their height then leaves 40 free at the bottom of the reference height.
        var lowerTop = top + 2 * (ChartHeight + 30f);
        var lowerHeight = Engine.World.ReferenceHeight - lowerTop - 40f;
        var missedCard = Card(screen, look, "missed", -245f, lowerTop, 470f, lowerHeight, "にがてな単語");
        var records = new RecordsScreen { id = ScreenIds.Records, wordsChart = words, minutesChart = minutes };
        for (var i = 0; i < RecordsScreen.MissedCount; i++)
            records.missedTexts.Add(PlayerViews.LeftLabel(missedCard, look, "missed_" + i, 0f, 100f + i * 70f, 410f, 64f, type.Body.Size, ArtPalette.Ink));
        // Shares the place of the first missed-word labels; Refresh shows it only when there are
        // no missed words, so the two never appear together.
        records.noMissedText = look.Kit.FittedLabel(ViewKit.Place(missedCard, "none", 0f, 100f, 410f, 140f), "まだないよ。\nこの調子！", type.Body.Size, ArtPalette.InkSoft);

        var categoriesCard = Card(screen, look, "categories", 245f, lowerTop, 470f, lowerHeight, "カテゴリー");
        for (var i = 0; i < CategoryRows; i++)
        {
            // Name and bar sit under one row object because Refresh hides an unused category by
            // switching off the name label's parent.
            var row = ViewKit.Place(categoriesCard, "category_" + i, 0f, 95f + i * 72f, 420f, 68f);
            var name = PlayerViews.LeftLabel(row, look, "name", -100f, 0f, 220f, 68f, type.Caption.Size, ArtPalette.Ink);
            var bar = PopupView.AddProgressBar(row, look.Popup, new Vector2(110f, 0f), new Vector2(190f, 26f));
            records.categoryRows.Add((name, bar));
        }
        records.showTransition = TransitionInfo.ScreenFade();
        records.hideTransition = TransitionInfo.ScreenFade();
        return screen.AddComponent(records);
    }

    private static SceneObject Card(SceneObject screen, MenuLook look, string name, float x, float top, float width, float height, string title)
    {
        var card = ViewKit.Place(screen, name, x, top, width, height);
        look.Kit.Sliced(card, SpriteIds.Panel, ArtPalette.Panel);
        PlayerViews.LeftLabel(card, look, "title", 0f, 24f, width - 60f, 64f, TypeScale.Japanese.Heading.Size, ArtPalette.Ink).Content = title;
        return card;
    }

    /// <summary>
    /// Builds a card with total, maximum and one bar per day; totalFormat holds a {0} for the
    /// total, and the total and maximum labels stay empty until the chart is shown.
    /// </summary>
    private static BarChart Chart(SceneObject screen, MenuLook look, string name, float top, string title, string totalFormat, ArtColor color)
    {
        var type = TypeScale.Japanese;
        var card = Card(screen, look, name, 0f, top, MenuLists.CardWidth, ChartHeight, title);
        var total = look.Kit.FittedLabel(ViewKit.Place(card, "total", 250f, 24f, 380f, 64f), "", type.Body.Size, ArtPalette.InkSoft, TextAnchor.MiddleRight);
        var maximum = look.Kit.FittedLabel(ViewKit.Place(card, "maximum", -420f, 100f, 80f, 40f), "", type.Caption.Size, ArtPalette.InkSoft, TextAnchor.MiddleRight);
        var chart = card.AddComponent(new BarChart
        {
            maximumText = maximum,
            totalText = total,
            totalFormat = totalFormat,
            barColor = color.ToEngine(),
            todayColor = ArtPalette.Accent.ToEngine(),
            plotHeight = PlotHeight,
        });
        // The plot runs from -370 to 440. With 30 days a slot is 27 wide, so bar 0 is centred at
        // -356.5 and bar 29 at 426.5.
        const float plotLeft = -370f, plotWidth = 810f;
        var slot = plotWidth / RecordsScreen.Days;
        // 70 above the card's lower edge: -210 + 70 = -140, which leaves room for the day labels
        // below the bars.
        var baseline = -ChartHeight / 2f + 70f;
        for (var i = 0; i < RecordsScreen.Days; i++)
        {
            var bar = new SceneObject("bar_" + i, card);
            var rect = bar.Transform;
            // The pivot at the bottom centre keeps a bar's foot on the baseline when its height
            // changes.
            rect.Pivot = new Vector2(0.5f, 0f);
            rect.AnchoredPosition = new Vector2(plotLeft + slot * (i + 0.5f), baseline);
            // A bar fills 70% of its slot, 18.9 of 27, and the rest is the gap to its neighbour.
            rect.SizeDelta = new Vector2(slot * 0.7f, 6f);
            chart.bars.Add(look.Kit.Sliced(bar, SpriteIds.Button, color, radius: 6f));
            chart.bars[^1].RaycastTarget = false;
        }
        // The labels fix the reading direction: the oldest day is at the left and today is the
        // last bar.
        look.Kit.Label(ViewKit.Place(card, "days_ago", plotLeft - 20f + 60f, ChartHeight - 60f, 160f, 40f), "30日前", type.Caption.Size, ArtPalette.InkSoft);
        look.Kit.Label(ViewKit.Place(card, "today", plotLeft + plotWidth - 40f, ChartHeight - 60f, 120f, 40f), "今日", type.Caption.Size, ArtPalette.Accent);
        return chart;
    }
}
