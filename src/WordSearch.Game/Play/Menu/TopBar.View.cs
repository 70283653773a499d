using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Themes;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// Builds the top bar along the canvas's top edge: the back button on the left, the category's name and the level
/// number beside it, the coins and keys stacked on the right. It keeps clear of the game screen's own coins at the
/// right end of its top 150 units, where the bar shows no amounts.
/// </summary>
public sealed partial class TopBar
{
    /// <summary>Height of the bar, canvas units; screens start their own content below it.</summary>
    public const float Height = 200f;

    private const float Margin = 40f;
    private const float BackSize = 100f;
    private const float CategoryWidth = 480f;
    private static readonly Vector2 PillSize = new(240f, 72f);

    /// <summary>The bar under the parent (normally the canvas), above the screens built before it.</summary>
    public static TopBar Create(SceneObject parent, MenuLook look)
    {
        var type = TypeScale.Japanese;
        var bar = ViewKit.Place(parent, "top_bar", 0f, 0f, Engine.World.ReferenceWidth, Height);

        var back = ViewKit.Place(bar, "back", -Engine.World.ReferenceWidth / 2f + Margin + BackSize / 2f, 28f, BackSize, BackSize);
        var face = back.AddComponent(new Image { Sprite = look.Sprites.Get(SpriteIds.Circle), Color = ArtPalette.Panel.ToEngine() });
        look.Kit.Picture(ViewKit.Centre(back, "arrow", Vector2.Zero, new Vector2(64f, 64f)), SpriteIds.BackArrow, ArtPalette.Ink);
        var backButton = back.AddComponent(new Button { TargetGraphic = face });

        var categoryLeft = Margin + BackSize + 28f;
        var category = ViewKit.Place(bar, "category", -Engine.World.ReferenceWidth / 2f + categoryLeft + CategoryWidth / 2f, 22f, CategoryWidth, 128f);
        var name = look.Kit.FittedLabel(ViewKit.Place(category, "name", 0f, 0f, CategoryWidth, 76f), "", type.Title.Size, ArtPalette.Ink, TextAnchor.MiddleLeft);
        var level = look.Kit.Label(ViewKit.Place(category, "level", 0f, 76f, CategoryWidth, 52f), "", type.Body.Size, ArtPalette.InkSoft, TextAnchor.MiddleLeft);
        level.SceneObject.SetActive(false);
        ThemeBehaviour.AddTo<ThemeColorBehaviour>(name.SceneObject, ThemeSlots.TextOnBackground);
        ThemeBehaviour.AddTo<ThemeColorBehaviour>(level.SceneObject, ThemeSlots.TextOnBackground);

        var amounts = ViewKit.Place(bar, "amounts", Engine.World.ReferenceWidth / 2f - Margin - PillSize.X / 2f, 24f, PillSize.X, 2f * PillSize.Y + 12f);
        var coins = Pill(amounts, look, "coins", 0f, SpriteIds.Coin);
        var keys = Pill(amounts, look, "keys", PillSize.Y + 12f, SpriteIds.Key);

        // The home screen comes first, and it shows none of the bar.
        var topBar = bar.AddComponent(new TopBar
        {
            backButton = ViewKit.Group(back, visible: false),
            categoryContainer = ViewKit.Group(category, visible: false),
            mainScreenContainer = ViewKit.Group(amounts, visible: false),
            categoryNameText = name,
            levelNumberText = level,
            coinAmountText = coins,
            keyAmountText = keys,
        });
        backButton.OnClick += () => topBar.screens?.Back();
        return topBar;
    }

    private static Text Pill(SceneObject amounts, MenuLook look, string name, float top, string iconId)
    {
        var pill = ViewKit.Place(amounts, name, 0f, top, PillSize.X, PillSize.Y);
        look.Kit.Sliced(pill, SpriteIds.Capsule, ArtPalette.Panel, PillSize.Y / 2f).RaycastTarget = false;
        look.Kit.Picture(ViewKit.Centre(pill, "icon", new Vector2(-PillSize.X / 2f + 40f, 0f), new Vector2(60f, 60f)), iconId, ArtColor.White);
        var amount = look.Kit.Label(ViewKit.Centre(pill, "amount", new Vector2(28f, 0f), new Vector2(PillSize.X - 100f, PillSize.Y)), "", TypeScale.Japanese.Body.Size, ArtPalette.Ink, TextAnchor.MiddleRight);
        amount.MinimumPixelSize = TypeScale.MinimumCounterPixels;
        return amount;
    }
}
