using System.Globalization;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Words;

/// <summary>
/// The home screen's two word buttons: the word book, and 復習 with the number of words due, which starts a review
/// board of them (shown only while some are due).
/// </summary>
public sealed partial class HomeWordButtons : Component
{
    public Button? wordBookButton;
    public Button? reviewButton;
    public Text? reviewText;
    public IScreens? screens;
    public WordBookSource? source;

    /// <summary>Starts the review board of the due words; the scene hands in what plans and starts it.</summary>
    public Action startReview = () => { };

    /// <summary>Shows how many words are due now.</summary>
    public void Refresh()
    {
        var due = source?.DueCount() ?? 0;
        reviewButton?.SceneObject.SetActive(due > 0);
        if (reviewText is not null) reviewText.Content = string.Format(CultureInfo.InvariantCulture, "復習 {0}", due);
    }

    protected override void Start()
    {
        if (wordBookButton is not null) wordBookButton.OnClick += () => screens?.Show(ScreenIds.WordBook);
        if (reviewButton is not null) reviewButton.OnClick += () => startReview();
        if (screens is not null) screens.OnSwitchingScreens += OnSwitchingScreens;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (screens is not null) screens.OnSwitchingScreens -= OnSwitchingScreens;
    }

    // Words come due while the player is away from home (a board, the word book); the count is read on the way back.
    private void OnSwitchingScreens(string from, string to)
    {
        if (to == screens?.HomeScreenId) Refresh();
    }
}
