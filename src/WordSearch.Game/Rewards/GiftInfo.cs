namespace WordSearch.Game.Rewards;

/// <summary>One possible daily gift: what it gives ("coin", "key" or "letter" for word hints), how many, and its picture's sprite id.</summary>
public sealed record GiftInfo(string giftId, int giftAmount, string giftImage)
{
    public const string Coin = "coin";
    public const string Key = "key";

    /// <summary>Named so in the designer's list, it gives word hints.</summary>
    public const string Letter = "letter";
}
