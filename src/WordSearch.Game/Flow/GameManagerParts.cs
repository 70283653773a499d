using WordSearch.Engine.Scene;
using WordSearch.Game.Ads;
using WordSearch.Game.Anim;
using WordSearch.Game.Play;
using WordSearch.Game.Services;
using WordSearch.Game.Tutorial;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

/// <summary>
/// The other components the game manager drives, handed in by the scene. Each part that is not given is a
/// stand-in that does nothing, so a manager can be built with only the parts a test looks at.
/// </summary>
public sealed class GameManagerParts
{
    public ICharacterGrid CharacterGrid { get; init; } = new NoCharacterGrid();

    public IWordList WordList { get; init; } = new NoWordList();

    public IWordFoundAnimator WordFoundAnimator { get; init; } = new ImmediateWordFoundAnimator();

    public IHintButton HintLetterButton { get; init; } = new NoHintButton();

    public IHintButton HintRemoveButton { get; init; } = new NoHintButton();

    public IHintButton HintWordButton { get; init; } = new NoHintButton();

    /// <summary>Game points, the leaderboard's points and the last category's name on the menus.</summary>
    public IScoreLabels Labels { get; init; } = new NoScoreLabels();

    /// <summary>The loading indicator and the no-board message of the game screen.</summary>
    public IGameScreen GameScreen { get; init; } = new NoGameScreen();

    public ICoinController CoinController { get; init; } = new NoCoinController();

    public ITutorial Tutorial { get; init; } = new ShownTutorial();

    public IAdsHelper Ads { get; init; } = new NoAds();

    public IInterstitialEvents InterstitialEvents { get; init; } = new NoAds();

    public IAnalytics Analytics { get; init; } = new NoAnalytics();

    /// <summary>The celebration effects; none means the level-complete sequence runs without them.</summary>
    public IParticleEffects? ParticleEffects { get; init; }

    public IScreenNavigator Screens { get; init; } = new NoScreens();

    public IPopupOpener Popups { get; init; } = new NoPopups();

    public ISoundPlayer Sounds { get; init; } = new NoSounds();

    /// <summary>Blocks input while an interstitial opens; shown and hidden with the ad.</summary>
    public SceneObject? AdShowingIntercept { get; init; }
}
