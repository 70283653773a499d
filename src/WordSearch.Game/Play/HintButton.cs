using System.Globalization;
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play;

/// <summary>
/// A hint button's display: the number of hints of its kind the player holds ("{0}") while there is one, the coin
/// price ("x{0}") once there is none. It reads the game whenever it refreshes; the scene builds it before the game
/// manager, hands it to the manager and then hands the manager in as <see cref="game"/>.
/// </summary>
public abstract class HintButton : Component, IHintButton
{
    /// <summary>Shown when the player holds no hint of this kind.</summary>
    public SceneObject? coinCost;

    /// <summary>Shown when the player holds at least one.</summary>
    public SceneObject? hintCost;
    public Text? coinCostText;
    public Text? hintCostText;

    // Sizes of the badge on the button's upper-right corner, canvas units.
    private const float BadgeHeight = 64f;
    private const float StockBadgeWidth = 64f;
    private const float PriceBadgeWidth = 132f;
    private const int BadgeTextSize = 38;

    /// <summary>The hints held, their prices and their use; with none the button shows nothing and does nothing.</summary>
    public IHintGame? game;

    /// <summary>The screen switches: the badges are brought up to date whenever the game screen shows.</summary>
    public IScreenEvents? screens;

    /// <summary>
    /// Puts the hint button of kind T on the button's object with its two badges on the upper-right corner: the
    /// number held in a coloured pill, or a coin and the price in a light one. A click of the object's
    /// <see cref="Button"/>, when it has one, uses the hint.
    /// </summary>
    public static T AddTo<T>(SceneObject button, HintButtonLook look) where T : HintButton, new()
    {
        var hint = button.AddComponent<T>();
        if (button.GetComponent<Button>() is { } clickable) clickable.OnClick += hint.Press;
        hint.hintCost = Badge(button, "hint_cost", StockBadgeWidth, look.PillSprite, look.Stock);
        hint.hintCostText = BadgeText(hint.hintCost, look, look.StockLabel, 0f);
        hint.coinCost = Badge(button, "coin_cost", PriceBadgeWidth, look.PillSprite, look.Price);
        var coin = new SceneObject("coin_icon", hint.coinCost);
        coin.Transform.AnchorMin = coin.Transform.AnchorMax = new Vector2(0f, 0.5f);
        coin.Transform.AnchoredPosition = new Vector2(BadgeHeight / 2f, 0f);
        coin.Transform.SizeDelta = new Vector2(BadgeHeight - 12f, BadgeHeight - 12f);
        coin.AddComponent(new Image { Sprite = look.CoinSprite, PreserveAspect = true, RaycastTarget = false });
        hint.coinCostText = BadgeText(hint.coinCost, look, look.PriceLabel, BadgeHeight - 16f);
        hint.coinCost.SetActive(false);
        return hint;
    }

    /// <summary>Uses a hint of this kind; the game pays for it.</summary>
    public void Press()
    {
        if (game is { } manager) Use(manager);
    }

    /// <summary>Shows the number held and the price as they are now.</summary>
    public void SetHintsText()
    {
        if (game is not { } manager) return;
        CheckStatus();
        if (hintCostText is not null) hintCostText.Content = string.Format(CultureInfo.InvariantCulture, "{0}", NumberHeld(manager));
        if (coinCostText is not null) coinCostText.Content = string.Format(CultureInfo.InvariantCulture, "x{0}", Price(manager));
    }

    /// <summary>Shows the number held when it is above 0, the price otherwise.</summary>
    public void CheckStatus()
    {
        if (game is not { } manager) return;
        var held = NumberHeld(manager) > 0;
        hintCost?.SetActive(held);
        coinCost?.SetActive(!held);
    }

    /// <summary>How many hints of this kind the player holds.</summary>
    protected abstract int NumberHeld(IHintGame manager);

    /// <summary>The coin price of one hint of this kind.</summary>
    protected abstract int Price(IHintGame manager);

    protected abstract void Use(IHintGame manager);

    protected override void Start()
    {
        SetHintsText();
        if (screens is not null) screens.OnShowingScreen += OnShowingScreen;
    }

    protected override void OnDestroy()
    {
        if (screens is not null) screens.OnShowingScreen -= OnShowingScreen;
    }

    private static SceneObject Badge(SceneObject button, string name, float width, Sprite? sprite, Color color)
    {
        var badge = new SceneObject(name, button);
        var transform = badge.Transform;
        transform.AnchorMin = transform.AnchorMax = Vector2.One;
        transform.Pivot = new Vector2(1f, 0.5f);
        transform.AnchoredPosition = new Vector2(StockBadgeWidth / 4f, -BadgeHeight / 4f);
        transform.SizeDelta = new Vector2(width, BadgeHeight);
        var image = badge.AddComponent(new Image { Sprite = sprite, Type = ImageType.Sliced, Color = color, RaycastTarget = false });
        // A full pill: the sprite's corner drawn as half the badge's height.
        if (sprite is not null && sprite.Border.Left > 0f) image.PixelsPerUnitMultiplier = sprite.Border.Left / (BadgeHeight / 2f);
        return badge;
    }

    // The badge's text fills the badge right of the inset, centred.
    private static Text BadgeText(SceneObject badge, HintButtonLook look, Color color, float leftInset)
    {
        var holder = new SceneObject("text", badge);
        holder.Transform.FillParent();
        holder.Transform.OffsetMin = new Vector2(leftInset, 0f);
        return holder.AddComponent(new Text
        {
            Font = look.Font,
            FontSize = BadgeTextSize,
            Color = color,
            Alignment = TextAnchor.MiddleCenter,
            HorizontalOverflow = HorizontalWrapMode.Overflow,
            RaycastTarget = false,
        });
    }

    private void OnShowingScreen(string screenId)
    {
        if (screenId == ScreenIds.Game) SetHintsText();
    }
}
