using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ads;
using WordSearch.Game.Anim;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Audio;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Play;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Players;
using WordSearch.Game.Records;
using WordSearch.Game.Rewards;
using WordSearch.Game.Services;
using WordSearch.Game.Tutorial;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

/// <summary>
/// The composition root of the game: builds every manager, screen and popup into the canvas, reads the designer's
/// settings from content/game.json and wires the parts together. Nothing else knows the whole scene.
/// </summary>
public static partial class GameScene
{
    /// <summary>The font every text of the game is written in, in the content's fonts folder.</summary>
    public const string FontFileName = "MTLmr3m.ttf";

    private static readonly ThemeLook Theme = ThemeLooks.All[0];

    /// <summary>
    /// Builds the game from the content folder with the built art; with autoplay a bot plays the boards through the
    /// pointer, starting with the first category's first level. A start screen (a screen or menu popup id) is opened
    /// right after the home screen; a list file to import is previewed at once. Without the tutorial the game starts as for a player who has seen it (so does a bot,
    /// and a start straight onto one screen). The clock is the one the daily gift reads the day from (the system's by default).
    /// A debug build has the debug console (F12). Content read ahead from the same folder is taken by the first build.
    /// </summary>
    public static SceneObject Build(World world, ArtKit art, string contentDirectory, bool autoplay, string? startScreen = null, bool tutorial = true,
        TimeProvider? clock = null, bool keepLearningLog = true, bool debug = false, string? startTheme = null, string? importPath = null,
        PreloadedContent? preloaded = null)
    {
        var log = new WorldGameLog(world.Log);
        var time = clock ?? TimeProvider.System;
        var records = PlayerRecords.Open(world.Platform.Files.DataDirectory, world.Platform.Preferences, log, time, SaveManager.DefaultFileName,
            ReadBlockedWords(contentDirectory));
        var services = new SceneObject("Records", world.Root);
        var analytics = services.AddComponent(new AnalyticsController(records.Writer, records.Initializer, () => records.Active.Id, records.Clock));
        var first = true;
        var switcher = services.AddComponent(new ProfileSwitcher(records, analytics, profile =>
        {
            // Autoplay and the start screen are choices of the run's start, not of a player who switches later.
            var game = BuildGame(world, art, contentDirectory, new GameSceneStart(first && autoplay, first ? startScreen : null, tutorial, time,
                records.ActiveFolder, records, keepLearningLog ? analytics : new NoAnalytics(), debug, first ? startTheme : null,
                first ? importPath : null, first ? preloaded : null));
            first = false;
            return game;
        }));
        return switcher.BuildActive();
    }

    private static SceneObject BuildGame(World world, ArtKit art, string contentDirectory, GameSceneStart start)
    {
        var (autoplay, startScreen, tutorial, clock) = (start.Autoplay, start.StartScreen, start.Tutorial, start.Clock);
        var startTheme = start.StartTheme;
        var font = world.Fonts.Load(Path.Combine(contentDirectory, "fonts", FontFileName));
        if (font is not null) world.Fonts.Default = font;
        world.LetterboxColor = Theme.BackgroundBottom.ToEngine();
        var kit = new ViewKit(font, art.Sprites);
        var log = new WorldGameLog(world.Log);
        // The first build takes the content read ahead; a later profile reads the folder again, so no two games share one.
        var content = start.Content?.Take(log) ?? new ContentLoader(log).Load(contentDirectory);

        var root = new SceneObject("Game", world.Root);
        root.Transform.FillParent();
        root.AddComponent<Image>().Color = Theme.BackgroundTop.ToEngine();
        var managers = new SceneObject("Managers", root);
        var screensRoot = new SceneObject("Screens", root);
        screensRoot.Transform.FillParent();
        var popupsRoot = new SceneObject("Popups", root);
        popupsRoot.Transform.FillParent();

        var saveManager = managers.AddComponent(new SaveManager { saveDirectory = start.ProfileFolder });
        managers.AddComponent<StartUpCollection>();
        var menuLook = MenuLook.From(font, art.Sprites);
        var menus = MenuScreens.Build(screensRoot, menuLook);
        var gameScreen = BuildGameScreen(kit, screensRoot);
        // Above every screen, below the popups.
        var topBar = TopBar.Create(root, menuLook);
        popupsRoot.SetAsLastSibling();
        menus.Categories.topBar = topBar;

        var popupManager = managers.AddComponent<PopupManager>();
        var share = AddSharing(world, managers, menuLook.Popup, content.links, clock);
        popupManager.popupInfos.AddRange(EconomyPopups.Create(popupsRoot, menuLook.Popup));
        var sounds = new SoundManager(saveManager);
        popupManager.popupInfos.Add(LetterChoicePopup(popupsRoot, menuLook.Popup));
        var themes = BuildThemes(root, managers, screensRoot, popupsRoot, menuLook, popupManager, saveManager, art, startTheme);
        popupManager.popupInfos.AddRange(MenuPopups.Build(popupsRoot, menuLook, content.difficultyInfos, sounds, share, themes.Manager));
        // The orchestration is handed to the parts now and joins the scene once its network can be built.
        var ads = new AdsHelper();
        var screenManager = managers.AddComponent<ScreenManager>();
        screenManager.homeScreenId = ScreenIds.Home;
        screenManager.screens.AddRange([.. menus.All, themes.Screen, gameScreen.Screen]);
        BuildOwnLists(start, content, log, managers, popupsRoot, menuLook, popupManager, menus.Categories, screenManager);
        var daily = BuildDaily(start, content, log, managers, screensRoot, menuLook, screenManager, menus.Menu);
        var players = BuildPlayers(start.Records, managers, screensRoot, popupsRoot, menus.Menu, menuLook, screenManager, popupManager);
        var overlay = new TutorialOverlay(BuildTutorialLayers(kit, root, popupsRoot));
        var tutorialGame = new TutorialGame(screenManager, topBar, content);
        screenManager.bannerAds = ads;
        var tutorialManager = new TutorialManager(saveManager, tutorialGame, overlay, ads, ads)
        {
            skip = !tutorial || autoplay || startScreen is not null,
            // The notice that the save could not be read opens at start and comes first.
            holdStart = () => popupManager.ActivePopups.Count > 0,
        };
        screenManager.tutorial = tutorialManager;
        var wordListParts = BuildWordList(kit, gameScreen, popupManager, popupsRoot, menuLook.Popup, ads, tutorialManager);
        var wordBook = BuildWordBook(start.Records, content, contentDirectory, screensRoot, popupsRoot, menus.Menu, menuLook, screenManager, popupManager, sounds);
        var wordList = wordListParts.List;
        overlay.targets = TutorialTargetsOf(gameScreen, wordList, wordListParts.Translation);
        var animations = BuildAnimations(kit, root, managers, gameScreen, wordList, popupManager, popupsRoot, menuLook.Popup, sounds, share);
        var grid = gameScreen.Grid;
        var hints = AddHintButtons(kit, gameScreen.Buttons);
        grid.Animator = animations.WordFound;
        grid.sounds = sounds;
        // The game manager registers its save member first and initializes the grid, so the grid is set up above.
        var gameManager = managers.AddComponent(new GameManager(content, saveManager, new ThreadedBoardGenerator(log), new GameManagerParts
        {
            CharacterGrid = grid,
            WordList = wordList,
            WordFoundAnimator = animations.WordFound,
            CoinController = animations.Coins,
            ParticleEffects = animations.Effects,
            HintWordButton = hints.Word,
            HintLetterButton = hints.Letter,
            HintRemoveButton = hints.Remove,
            GameScreen = gameScreen.Screen,
            Tutorial = tutorialManager,
            Ads = ads,
            InterstitialEvents = ads,
            Screens = screenManager,
            Popups = popupManager,
            Sounds = sounds,
            Analytics = start.Analytics,
            Labels = players.Chip,
        }));
        sounds.soundInfos.AddRange(SoundInfos(art.Sounds));
        managers.AddComponent(sounds);
        ConnectThemes(themes, root, managers, gameManager, popupManager);
        HandInGame(gameManager, screenManager, grid, hints, animations, wordListParts.Translation);
        HandInGame(players, gameManager);
        HandInGame(wordBook, gameManager, wordListParts.Translation);
        menus.Connect(gameManager, screenManager, popupManager, topBar);
        tutorialGame.Game = gameManager;
        daily.game = gameManager;
        animations.LevelCompleted.tutorial = tutorialManager;
        managers.AddComponent(overlay);
        managers.AddComponent(tutorialManager);
        overlay.Continue.OnClick += tutorialManager.NextStage;
        var (network, studyBreaks) = AddStudyBreaks(kit, root, managers, menuLook.Popup, popupManager, saveManager, gameManager, ads, screenManager, sounds, clock,
            wordBook);
        // Above the study breaks too: a card's speaker and close button show the keyboard's focus like any popup's.
        FocusHighlight.Create(root, kit, ArtPalette.Ink.ToEngine());
        if (start.Debug) BuildDebugConsole(kit, root, managers, ads, network);
        var gifts = managers.AddComponent(new DailyGiftManager(saveManager, tutorialManager, screenManager, popupManager, gameManager,
            clock) { giftInfos = content.giftInfos });
        popupManager.popupInfos.Add(new PopupInfo(PopupIds.DailyGift, BuildDailyGiftPopup(kit, popupsRoot, menuLook.Popup, gifts, ads)));
        WireEconomyButtons(gameScreen, gameManager, ads, popupManager);
        AddReminders(world, managers, saveManager, popupManager, popupsRoot, menuLook.Popup, gifts, tutorialManager, clock);
        AddRatingPrompt(world, managers, saveManager, gameManager, popupManager, popupsRoot, kit, menuLook.Popup, content.links, clock);
        // Said once, after the home screen is up: the records file had to be started again.
        if (popupManager.GetPopupById(PopupIds.RecordsProblem) is not null)
            managers.AddComponent(new StartScreenOpener { target = PopupIds.RecordsProblem, game = gameManager, screens = screenManager, popups = popupManager });
        if (startScreen is not null) managers.AddComponent(new StartScreenOpener
            {
                target = startScreen,
                mainScreen = menus.Categories,
                game = gameManager,
                screens = screenManager,
                popups = popupManager,
            });
        if (autoplay)
        {
            var bot = managers.AddComponent(new AutoPlayer(grid, gameManager)
            {
                Screens = screenManager,
                Popups = popupManager,
                IsCovered = () => studyBreaks.IsShowing,
                CoverCloseButton = () => studyBreaks.CloseButton,
            });
            var levelCompleted = animations.LevelCompleted;
            bot.NextLevelButton = () => levelCompleted.CurrentState == Popup.State.Shown ? levelCompleted.nextLevelButton : null;
            // A start screen is a choice of its own: the bot then plays whatever board is started from there.
            if (startScreen is null) bot.OnNoBoard = bot.PlayOn;
        }
        return root;
    }

    // The views built before the game manager get it now, each as the narrow part of it that it needs.
    private static void HandInGame(GameManager game, ScreenManager screens, CharacterGrid grid, HintButtons hints, AnimationParts animations,
        TranslateHintPopup translation)
    {
        translation.payment = game;
        translation.translations = game;
        grid.game = game;
        foreach (var hint in new HintButton[] { hints.Word, hints.Letter, hints.Remove })
        {
            hint.game = game;
            hint.screens = screens;
        }
        animations.Coins.totals = game;
        animations.LevelCompleted.game = new LevelCompleteGameManager(game);
        animations.LevelCompleted.screens = screens;
    }

    private static IEnumerable<SoundInfo> SoundInfos(SoundLibrary library)
    {
        foreach (var id in library.Ids)
        {
            var loop = library.IsLoop(id);
            yield return new SoundInfo
            {
                id = id,
                audioClip = library.Get(id),
                type = loop ? SoundType.Music : SoundType.SoundEffect,
                playAndLoopOnStart = loop,
                clipVolume = loop ? 0.35f : 1f,
            };
        }
    }

    // The rude words kept out of the filler letters keep out of the players' names too; the records open before the content
    // is read, so they read the list on their own. No list blocks nothing.
    private static BlockedWords ReadBlockedWords(string contentDirectory)
    {
        var path = Path.Combine(contentDirectory, BlockedWords.FileName);
        return File.Exists(path) ? BlockedWords.FromLines(File.ReadLines(path)) : new BlockedWords([]);
    }
}
