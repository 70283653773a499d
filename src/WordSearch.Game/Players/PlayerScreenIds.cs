namespace WordSearch.Game.Players;

/// <summary>The screens and popups of the players and their records.</summary>
public static class PlayerScreenIds
{
    /// <summary>The login panel: who plays, auto login, logout.</summary>
    public const string LoginPanel = "login_facebook";

    public const string Leaderboards = "leaderboards";

    /// <summary>The learning log as charts (きろく).</summary>
    public const string Records = "records";

    /// <summary>The popup that makes a new profile.</summary>
    public const string NewProfile = "new_profile";

    /// <summary>The message that the records file had to be replaced.</summary>
    public const string RecordsProblem = "records_problem";
}
