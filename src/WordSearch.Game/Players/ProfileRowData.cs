using WordSearch.Game.Records;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>One row of the panel's profile list: a profile to log in as, or (logged in) one to mark as a friend.</summary>
public sealed record ProfileRowData(Profile Profile, bool ChoosesFriends, bool IsFriend);
