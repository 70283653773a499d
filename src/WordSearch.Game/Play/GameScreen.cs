using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

/// <summary>The screen "game": the grid and the word list, with the loading indicator and the message shown when no board could be had.</summary>
public sealed class GameScreen : Screen, IGameScreen
{
    public SceneObject? loadingIndicator;
    public SceneObject? failurePanel;
    public Text? failureText;
    public Button? tryAgainButton;
    public Button? backButton;

    private Action? tryAgain;
    private Action? back;

    public void SetLoading(bool loading) => loadingIndicator?.SetActive(loading);

    public void ShowBoardFailed(string message, Action? tryAgain, Action back)
    {
        this.tryAgain = tryAgain;
        this.back = back;
        if (failureText is not null) failureText.Content = message;
        tryAgainButton?.SceneObject.SetActive(tryAgain is not null);
        failurePanel?.SetActive(true);
    }

    public void HideBoardFailed() => failurePanel?.SetActive(false);

    public override void Initialize()
    {
        loadingIndicator?.SetActive(false);
        failurePanel?.SetActive(false);
        if (tryAgainButton is not null) tryAgainButton.OnClick += () => Choose(tryAgain);
        if (backButton is not null) backButton.OnClick += () => Choose(back);
    }

    // Either choice takes the message away first; the action may put up a new one.
    private void Choose(Action? action)
    {
        HideBoardFailed();
        action?.Invoke();
    }
}
