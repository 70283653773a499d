namespace WordSearch.Game.Ui;

/// <summary>The ids of the full-size screens; the screen manager switches by them and each screen carries its own.</summary>
public static class ScreenIds
{
    /// <summary>The home screen, shown at start.</summary>
    public const string Home = "menu";

    /// <summary>The main categories (groups of categories).</summary>
    public const string MainCategories = "category";

    /// <summary>The categories of one group.</summary>
    public const string Categories = "main";

    /// <summary>The levels of one category.</summary>
    public const string Levels = "levels";

    /// <summary>The board being played.</summary>
    public const string Game = "game";

    /// <summary>The login panel: who plays, auto login, logout, friends.</summary>
    public const string LoginPanel = "login_facebook";

    /// <summary>The players' points, friends or everyone.</summary>
    public const string Leaderboards = "leaderboards";

    /// <summary>The learning log as charts (きろく).</summary>
    public const string Records = "records";

    /// <summary>Today's puzzle with the streak and the month's calendar (今日のパズル).</summary>
    public const string Daily = "daily";

    /// <summary>The word book (単語帳): every word found.</summary>
    public const string WordBook = "wordbook";

    /// <summary>The wallpaper choice.</summary>
    public const string Themes = "themes";
}
