namespace WordSearch.Game.Services;

/// <summary>The player's answer to the rating prompt.</summary>
public enum RatingChoice
{
    Refuse = 0,
    Postpone = 1,
    Feedback = 2,
    Rate = 3,
}
