using WordSearch.Game.Art.Atlas;
using System.Numerics;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;
using WordSearch.Tests.Engine.Text;
using WordSearch.Tests.Flow;
using WordSearch.Tests.Ui;

using WordSearch.Tests.Services;

namespace WordSearch.Tests.Play.Menu;

/// <summary>
/// The menu as the player meets it, headless: the four menu screens, a plain "game" screen, the top bar and the
/// popups over a real game manager, screen manager and popup manager, on content of one group with an open category
/// of 20 levels, one locked for coins and one for keys.
/// </summary>
public sealed class MenuWorld
{
    public const float FrameSeconds = 1f / 60f;

    // Drawing the art is pure and the same for every test; each world registers it with its own atlas.
    private static readonly Lazy<IReadOnlyList<ArtSprite>> drawnSprites = new(SpriteCatalog.BuildAll);

    /// <summary>A first run, or with <paramref name="savedBy"/> a restart on the save file that run left behind.</summary>
    public MenuWorld(int coins = 40, int keys = 1, bool withFont = false, MenuWorld? savedBy = null)
    {
        Content = MakeContent(coins, keys);
        Headless = new HeadlessWorld(frameSeconds: FrameSeconds);
        var world = Headless.World;
        if (savedBy is not null)
        {
            savedBy.SaveManager.WaitUntilWritten();
            File.Copy(savedBy.SaveManager.SaveFilePath, Path.Combine(Headless.Platform.DataDirectory, "save.json"));
        }
        var canvas = world.Root;
        var look = MenuLook.From(withFont ? world.Fonts.Load(TestFont.Path) : null, SpriteLibrary.Register(world.Atlas, AtlasPacker.Pack(drawnSprites.Value)));

        Screens = MenuScreens.Build(canvas, look);
        var gameScreenObject = new SceneObject("game", canvas);
        gameScreenObject.Transform.FillParent();
        GameScreen = gameScreenObject.AddComponent(new Screen { id = "game" });
        TopBar = TopBar.Create(canvas, look);
        Screens.Categories.topBar = TopBar;
        Themes = ThemeScreen.Create(canvas, look);
        var templates = new SceneObject("theme_templates", canvas);
        templates.SetActive(false);
        var sounds = new SceneObject("sounds", canvas).AddComponent(new SoundManager(new MemorySaveStore()));

        var managers = new SceneObject("managers", canvas);
        ScreenManager = managers.AddComponent<ScreenManager>();
        ScreenManager.screens = [.. Screens.All, Themes, GameScreen];
        PopupManager = managers.AddComponent<PopupManager>();
        SaveManager = managers.AddComponent<SaveManager>();
        ThemeManager = new ThemeManager(SaveManager, SaveManager) { ids = ThemeSlots.Ids(), themes = ThemeCatalog.Build(templates, look.Sprites) };
        var popups = MenuPopups.Build(canvas, look, Content.difficultyInfos, sounds, new NoShareActions(), ThemeManager);
        popups.Add(new PopupInfo(PopupIds.UnlockTheme, UnlockThemePopup.Create(canvas, look)));
        popups.AddRange(EconomyPopups.Create(canvas, look.Popup));
        PopupManager.popupInfos = popups;
        Game = managers.AddComponent(new GameManager(Content, SaveManager, Generator, new GameManagerParts { Screens = ScreenManager, Popups = PopupManager }));
        Screens.Connect(Game, ScreenManager, PopupManager, TopBar);
        managers.AddComponent(ThemeManager);
        (Themes.themes, Themes.payment, Themes.popups) = (ThemeManager, Game, PopupManager);
        ThemeManager.Connect(canvas);
        Headless.Step(2);
    }

    public GameContent Content { get; }

    public HeadlessWorld Headless { get; }

    public ScriptedGenerator Generator { get; } = new();

    public MenuScreens Screens { get; }

    public Screen GameScreen { get; }

    public TopBar TopBar { get; }

    public ThemeScreen Themes { get; }

    public ThemeManager ThemeManager { get; }

    public ScreenManager ScreenManager { get; }

    public PopupManager PopupManager { get; }

    public GameManager Game { get; }

    public SaveManager SaveManager { get; }

    public CategoryInfo Animals => Content.categoryInfos[0];

    public CategoryInfo Jobs => Content.categoryInfos[1];

    public CategoryInfo Feelings => Content.categoryInfos[2];

    public string Current => ScreenManager.CurrentScreenId;

    /// <summary>A press and release on the middle of the object, then frames until every fade (at most half a second) is over.</summary>
    public void Tap(SceneObject target)
    {
        Headless.Click(Centre(target));
        Settle();
    }

    public void Back()
    {
        Headless.PressKey(WordSearch.Engine.Input.Key.Escape);
        Settle();
    }

    /// <summary>Frames until the screen, popup and top-bar animations have ended.</summary>
    public void Settle() => Headless.StepSeconds(0.6f);

    /// <summary>Goes from the home screen to the category screen of the one group.</summary>
    public void OpenCategories()
    {
        Tap(Screens.Menu.categoriesButton!.SceneObject);
        Tap(RowViews(Screens.MainCategories.ListHandler!)[0]);
    }

    /// <summary>The shown item views of a list, top to bottom (item 0 first while the list is at its top).</summary>
    public static List<SceneObject> RowViews(WordSearch.Engine.Ui.ListView list) =>
        [.. list.Views.Where(v => v.ActiveSelf).OrderByDescending(v => v.Transform.Position.Y)];

    public static Vector2 Centre(SceneObject target)
    {
        var rect = target.Transform.Rect;
        var centre = target.Transform.TransformPoint(new Vector3(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f, 0f));
        return new Vector2(centre.X, centre.Y);
    }

    public Popup Popup(string id) => PopupManager.GetPopupById(id)!;

    public bool IsOpen(string id) => PopupManager.ActivePopups.Contains(Popup(id));

    private static GameContent MakeContent(int coins, int keys)
    {
        var economy = TestContent.Economy();
        economy.startingCoins = coins;
        economy.startingKeys = keys;
        var content = new GameContent(new RecordingLog())
        {
            characters = "XQZ",
            mainCategoryInfos =
            [
                new MainCategoryInfo { mainCategoryId = "later", Title = "あとで", Priority = 2 },
                new MainCategoryInfo { mainCategoryId = "first", Title = "はじめ", Priority = 1 },
            ],
            categoryInfos =
            [
                Grouped(Levels.Category("animals", 20, "CAT", "DOG"), LockType.None, 0),
                Grouped(Levels.Category("jobs", 2, "COOK", "VET"), LockType.Coins, 50),
                Grouped(Levels.Category("feelings", 2, "SAD", "GLAD"), LockType.Keys, 5),
            ],
            difficultyInfos =
            [
                new DifficultyInfo { boardRowSize = 6, boardColumnSize = 6, maxWords = 2, maxWordLength = 6 },
                new DifficultyInfo { boardRowSize = 8, boardColumnSize = 8, maxWords = 2, maxWordLength = 6 },
            ],
            economy = economy,
        };
        return content;
    }

    private static CategoryInfo Grouped(CategoryInfo category, LockType lockType, int unlockAmount)
    {
        category.categoryId = "first";
        category.lockType = lockType;
        category.unlockAmount = unlockAmount;
        return category;
    }
}
