using System.Numerics;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Anim;

public sealed partial class CoinController
{
    private static readonly Vector2 ImageSize = new(96f, 96f);

    /// <summary>
    /// The controller on the host object, flying coin and key pictures over the fly layer (which the scene keeps above
    /// the screens and popups) into the counters' icons. Rewards with no start spot start from the middle of the canvas.
    /// </summary>
    public static CoinController Create(SceneObject host, SceneObject flyLayer, SpriteLibrary? sprites, Text? coinsText, Text? keysText,
        RectTransform? coinIcon, RectTransform? keyIcon, RectTransform? extraWordButton, ISoundPlayer? sounds)
    {
        var defaultStart = new SceneObject("fly_in_start", flyLayer);
        defaultStart.Transform.SizeDelta = ImageSize;
        return host.AddComponent(new CoinController
        {
            coinsText = coinsText,
            keysText = keysText,
            animateTo = coinIcon,
            animateToKey = keyIcon,
            animateFrom = defaultStart.Transform,
            animateFromKey = defaultStart.Transform,
            extraWordButton = extraWordButton,
            animationContainer = flyLayer.Transform,
            animationKeyContainer = flyLayer.Transform,
            coinTemplate = Picture(flyLayer, "flying_coin", sprites, SpriteIds.Coin, ArtPalette.Gold),
            keyTemplate = Picture(flyLayer, "flying_key", sprites, SpriteIds.Key, ArtPalette.KeyMetal),
            sounds = sounds,
        });
    }

    private static SceneObject Picture(SceneObject layer, string name, SpriteLibrary? sprites, string spriteId, ArtColor standIn)
    {
        var sprite = sprites?.Find(spriteId);
        var picture = new SceneObject(name, layer);
        picture.Transform.SizeDelta = ImageSize;
        picture.AddComponent(new Image
        {
            Sprite = sprite,
            Color = sprite is null ? standIn.ToEngine() : Engine.Color.White,
            RaycastTarget = false,
        });
        picture.SetActive(false);
        return picture;
    }
}
