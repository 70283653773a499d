using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>The screen "leaderboards": the filter switch (friends or everyone) over the recycling list of rows.</summary>
public sealed partial class LeaderboardScreen : Screen, ILeaderboardView
{
    /// <summary>The screen switches; the screen refreshes whenever it becomes current.</summary>
    public IScreenEvents? screens;

    public ListView? list;
    public ScrollView? scroll;
    public Button? friendsButton;
    public Button? everyoneButton;
    public Image? friendsFace;
    public Image? everyoneFace;
    public Engine.Color selectedColor;
    public Engine.Color otherColor;
    public LeaderboardMenu? menu;

    public void SetRows(IReadOnlyList<object?> rows) => list?.SetItems(rows);

    public void SetScrollEnabled(bool enabled)
    {
        if (scroll is not null) scroll.Vertical = enabled;
    }

    public void SetFilterEnabled(bool enabled)
    {
        if (friendsButton is not null) friendsButton.Interactable = enabled;
        if (everyoneButton is not null) everyoneButton.Interactable = enabled;
        ShowFilter();
    }

    protected override void Start()
    {
        // The screen's banner-safe layout starts here too.
        base.Start();
        if (friendsButton is not null) friendsButton.OnClick += () => menu?.OnFilterChanged(friendsOnly: true);
        if (everyoneButton is not null) everyoneButton.OnClick += () => menu?.OnFilterChanged(friendsOnly: false);
        // The scroll position's 0 is the end of the list: the next page is asked for there. The list also reports
        // its position when it is first laid out, empty; the first page is the opening's to fetch, not the scroll's.
        if (scroll is not null) scroll.OnValueChanged += position =>
        {
            if (menu is { Entries: > 0 }) menu.OnScrollbarValueChanged(position.Y);
        };
        if (screens is not null) screens.OnSwitchingScreens += OnSwitchingScreens;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (screens is not null) screens.OnSwitchingScreens -= OnSwitchingScreens;
    }

    // Reached some other way than the panel's button (back from a board, a start option): the first page is fetched here.
    private void OnSwitchingScreens(string from, string to)
    {
        if (to == id && menu is { Entries: 0, CanLoadMoreEntries: true }) menu.InitStartLeaderboard(show: false);
    }

    private void ShowFilter()
    {
        var friends = menu?.FriendsOnly ?? true;
        if (friendsFace is not null) friendsFace.Color = friends ? selectedColor : otherColor;
        if (everyoneFace is not null) everyoneFace.Color = friends ? otherColor : selectedColor;
    }
}
