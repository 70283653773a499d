using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play.Menu;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Players;

/// <summary>
/// One leaderboard row: the rank in its box (gold, silver, bronze for the first three), the owl, the name and the
/// score; the player's own row is highlighted. Rows are reused as the list scrolls, so a rank below 3 gets the
/// plain box colour back.
/// </summary>
public sealed class LeaderboardEntry : Component, IListItemView
{
    public Image? userPictureImage;
    public Image? userPositionBox;
    public Text? userPositionText;
    public Text? userNameText;
    public Text? userScoreText;
    public Image? card;
    public MenuLook? look;
    public Color golden;
    public Color silver;
    public Color bronze;
    public Color plainBox;
    public Color cardColor;
    public Color ownCardColor;

    public void Bind(int index, object? data)
    {
        if (data is not LeaderboardEntryData entry) return;
        SetUserPosition(entry.Rank);
        SetUserName(entry.Name);
        SetUserScore(entry.Score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (look is not null && userPictureImage is not null) userPictureImage.Sprite = look.Sprites.Get(SpriteIds.Avatar(entry.Avatar));
        if (card is not null) card.Color = entry.IsPlayer ? ownCardColor : cardColor;
    }

    public void SetUserPosition(int userPosition)
    {
        if (userPositionText is not null) userPositionText.Content = userPosition.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetUserPositionBoxColor(userPosition switch { 1 => golden, 2 => silver, 3 => bronze, _ => plainBox });
    }

    public void SetUserName(string userName)
    {
        if (userNameText is not null) userNameText.Content = userName;
    }

    public void SetUserScore(string userScore)
    {
        if (userScoreText is not null) userScoreText.Content = userScore;
    }

    public void SetUserPositionBoxColor(Color color)
    {
        if (userPositionBox is not null) userPositionBox.Color = color;
    }

    protected override void OnCopied(CopyMap map)
    {
        userPictureImage = map.Map(userPictureImage);
        userPositionBox = map.Map(userPositionBox);
        userPositionText = map.Map(userPositionText);
        userNameText = map.Map(userNameText);
        userScoreText = map.Map(userScoreText);
        card = map.Map(card);
    }
}
