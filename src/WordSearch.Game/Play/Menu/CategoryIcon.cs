using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Play.Menu;

/// <summary>
/// A category's icon: the art kit's coloured badge of the category with its kanji written on it. A category the art
/// kit does not know gets a neutral round badge with the first character of its name.
/// </summary>
public sealed class CategoryIcon : Component
{
    public MenuLook? look;
    public Image? badge;
    public Text? kanji;

    /// <summary>Builds the icon over the object: the badge fills it and the kanji sits on the badge's face.</summary>
    public static CategoryIcon Create(SceneObject node, MenuLook look)
    {
        var picture = node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        // The badge's lower part is its raised lip; the kanji is centred on the face above it.
        var face = new SceneObject("kanji", node);
        face.Transform.FillParent();
        var height = node.Transform.SizeDelta.Y;
        face.Transform.OffsetMin = new System.Numerics.Vector2(0f, height * 0.14f);
        var text = look.Kit.Label(face, "", height * 0.48f, ArtPalette.OnColor);
        return node.AddComponent(new CategoryIcon { look = look, badge = picture, kanji = text });
    }

    /// <summary>Shows the icon of the category with this saveId; the name gives the fallback's character.</summary>
    public void Show(string saveId, string displayName)
    {
        if (look is null || badge is null || kanji is null) return;
        if (CategoryStyles.Find(saveId) is { } style && look.Sprites.TryGet(style.BadgeSpriteId, out var sprite))
        {
            badge.Sprite = sprite;
            badge.Color = Engine.Color.White;
            kanji.Content = style.Kanji;
        }
        else
        {
            badge.Sprite = look.Sprites.Get(SpriteIds.Circle);
            badge.Color = ArtPalette.Secondary.ToEngine();
            kanji.Content = displayName.Length > 0 ? displayName[..1] : "?";
        }
    }

    protected override void OnCopied(CopyMap map)
    {
        badge = map.Map(badge);
        kanji = map.Map(kanji);
    }
}
