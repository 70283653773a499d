using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Text;

namespace WordSearch.Game.Play;

/// <summary>
/// How a hint button's badge looks: a pill sprite (nine-sliced, white so the colour tints it) holding the number held,
/// or the coin sprite and the price.
/// </summary>
public sealed record HintButtonLook(Font? Font, Sprite? PillSprite, Sprite? CoinSprite)
{
    /// <summary>The pill behind the number held.</summary>
    public Color Stock { get; init; } = Color.FromBytes(0xEF, 0x5E, 0x55);

    /// <summary>The pill behind the price.</summary>
    public Color Price { get; init; } = Color.White;

    public Color StockLabel { get; init; } = Color.White;

    public Color PriceLabel { get; init; } = Color.FromBytes(0x2E, 0x35, 0x58);
}
