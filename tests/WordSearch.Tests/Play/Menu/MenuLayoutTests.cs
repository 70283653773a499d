using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Play.Menu;

/// <summary>
/// With the real font and the longest texts the shipped content has, every text fits its box and the parts of each
/// screen, row, bar and popup lie side by side without covering each other.
/// </summary>
public sealed class MenuLayoutTests
{
    private const string LongestCategory = "よく使う形容詞";
    private const string LongestGroup = "動きと気持ち";

    public static TheoryData<string> Views => ["menu", "category", "main", "levels", "category_selected", "difficulties", "unlock_category", "settings"];

    [Theory]
    [MemberData(nameof(Views))]
    public void TextsFitAndPartsDoNotOverlap(string view)
    {
        var menu = new MenuWorld(coins: 9999, keys: 99, withFont: true);
        menu.Animals.displayName = LongestCategory;
        menu.Content.mainCategoryInfos[1].Title = LongestGroup;
        menu.Game.LastCompletedLevels["animals"] = 18;
        var areas = Open(menu, view);
        menu.Settle();

        foreach (var area in areas)
        {
            AssertNoOverlap(area);
            foreach (var text in TextsUnder(area).Where(Shown)) AssertFits(text);
        }
    }

    public static TheoryData<string> Messages => [PopupIds.NotEnoughCoins, PopupIds.NotEnoughKeys, PopupIds.CloseApp, PopupIds.SaveUnreadable,
        PopupIds.ConfirmNewGame, PopupIds.LevelLocked];

    [Theory]
    [MemberData(nameof(Messages))]
    public void EveryMessageFitsItsPopupWithAirBetweenItsLines(string id)
    {
        var menu = new MenuWorld(withFont: true);
        object?[] longest = id switch
        {
            PopupIds.SaveUnreadable => [SaveNotice.Message("/home/sakura/.local/share/WordSearch/save.json.corrupt-20261225-102702-2")],
            PopupIds.NotEnoughCoins => [EconomyPopups.NotEnoughCoinsText(videoAvailable: true)],
            PopupIds.LevelLocked => [LevelListScreen.BrokenText],
            _ => [],
        };

        menu.PopupManager.Show(id, longest, null);
        menu.Settle();

        var popup = (MessagePopup)menu.Popup(id);
        Assert.Equal(PopupView.JapaneseLineSpacing, popup.bodyText!.LineSpacing);
        AssertNoOverlap(popup.animContainer!);
        foreach (var text in TextsUnder(popup.animContainer!).Where(Shown)) AssertFits(text);
    }

    private static List<SceneObject> Open(MenuWorld menu, string view)
    {
        var screens = menu.Screens;
        var bar = menu.TopBar.SceneObject;
        switch (view)
        {
            case "menu":
                return [screens.Menu.SceneObject];
            case "category":
                menu.Tap(screens.Menu.categoriesButton!.SceneObject);
                return [bar, .. Cards(screens.MainCategories.ListHandler!)];
            case "main":
                menu.OpenCategories();
                return [bar, .. Cards(screens.Categories.ListHandler!)];
            case "levels":
                menu.OpenCategories();
                menu.Tap(MenuWorld.RowViews(screens.Categories.ListHandler!)[0]);
                menu.Tap(((CategorySelectedPopup)menu.Popup("category_selected")).progressLevelsButton!.SceneObject);
                screens.Levels.ListHandler!.ScrollToItem(17);
                return [bar, .. Cards(screens.Levels.ListHandler!)];
            case "category_selected" or "difficulties":
                menu.OpenCategories();
                menu.Tap(MenuWorld.RowViews(screens.Categories.ListHandler!)[0]);
                var popup = (CategorySelectedPopup)menu.Popup("category_selected");
                if (view == "difficulties") menu.Tap(popup.casualPlayButton!.SceneObject);
                var group = view == "difficulties" ? popup.selectDifficultyContainer! : popup.selectModeContainer!;
                return [group.SceneObject];
            case "unlock_category":
                menu.OpenCategories();
                menu.Tap(MenuWorld.RowViews(screens.Categories.ListHandler!)[1]);
                return [menu.Popup("unlock_category").animContainer!];
            default:
                menu.Tap(screens.Menu.settingsButton!.SceneObject);
                return [menu.Popup("settings").animContainer!];
        }
    }

    private static IEnumerable<SceneObject> Cards(ListView list) => MenuWorld.RowViews(list).Select(row => row.Find("card")!);

    // The parts shown side by side are the visible children of the area; a fade group's full-size containers are looked into.
    private static void AssertNoOverlap(SceneObject area)
    {
        var parts = area.Children.Where(Shown).ToList();
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var (a, b) = (Bounds(parts[i]), Bounds(parts[j]));
                var overlaps = a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
                Assert.False(overlaps, $"{area.Name}: {parts[i].Name} {a} covers {parts[j].Name} {b}");
            }
        }
    }

    private static void AssertFits(Text text)
    {
        var size = text.Transform.Rect;
        var shownSize = text.FontSize;
        // A text that shrinks to fit must fit at its smallest.
        if (text.BestFit) text.FontSize = text.MinSize;
        var (width, height) = (text.PreferredWidth, text.PreferredHeight);
        text.FontSize = shownSize;
        Assert.True(width <= size.Width + 0.5f && height <= size.Height + 0.5f,
            $"\"{text.Content}\" needs {width:0} x {height:0} in {text.SceneObject.Name}, which has {size.Width:0} x {size.Height:0}");
    }

    private static Rect Bounds(SceneObject part)
    {
        var corners = new System.Numerics.Vector3[4];
        part.Transform.GetWorldCorners(corners);
        var (minX, minY) = (corners.Min(c => c.X), corners.Min(c => c.Y));
        return new Rect(minX, minY, corners.Max(c => c.X) - minX, corners.Max(c => c.Y) - minY);
    }

    private static IEnumerable<Text> TextsUnder(SceneObject obj)
    {
        if (obj.GetComponent<Text>() is { } text) yield return text;
        foreach (var child in obj.Children)
        {
            foreach (var below in TextsUnder(child)) yield return below;
        }
    }

    private static bool Shown(SceneObject obj) => obj.ActiveInHierarchy && (obj.GetComponent<FadeGroup>()?.Alpha ?? 1f) > 0f;

    private static bool Shown(Text text) => Shown(text.SceneObject) && text.Content.Length > 0;
}
