using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Anim;

public sealed partial class WordFoundAnimator
{
    /// <summary>
    /// The animator on the host object. The overlay (above the grid and the word list) and the extra-words layer (its
    /// origin on the extra-words button) are made see-through for the pointer, so flying copies never catch a drag.
    /// </summary>
    public static WordFoundAnimator Create(SceneObject host, SceneObject overlay, SceneObject extraWordContainer, IWordListEntries wordList,
        SpriteLibrary? sprites, AnimatorSettingsData settings)
    {
        foreach (var layer in new[] { overlay, extraWordContainer })
        {
            var group = layer.GetComponent<FadeGroup>() ?? layer.AddComponent<FadeGroup>();
            group.BlocksPointerEvents = false;
            group.Interactable = false;
        }
        return host.AddComponent(new WordFoundAnimator
        {
            settings = settings,
            container = overlay,
            extraWordContainer = extraWordContainer,
            wordList = wordList,
            wordHitEffect = HitEffect(overlay, sprites),
        });
    }

    // A small burst of sparkles on the entry that removes itself once the sparkles are gone.
    private static SceneObject HitEffect(SceneObject overlay, SpriteLibrary? sprites)
    {
        var effect = new SceneObject("word_hit_effect", overlay);
        effect.Transform.SizeDelta = new Vector2(10f, 10f);
        var emitter = effect.AddComponent(new ParticleEmitter
        {
            Sprite = sprites?.Find(SpriteIds.Sparkle),
            Spread = 180f,
            MinSpeed = 120f,
            MaxSpeed = 420f,
            Gravity = new Vector2(0f, -300f),
            MinSize = 18f,
            MaxSize = 38f,
            MaxSpin = 180f,
            Lifetime = 0.6f,
            FadeShare = 0.6f,
        });
        emitter.Colors.AddRange([Color.White, ArtPalette.GoldLight.ToEngine()]);
        effect.AddComponent(new CelebrationEffect { burstCount = 16, spawnExtents = new Vector2(90f, 20f), destroyAfter = 0.8f });
        effect.SetActive(false);
        return effect;
    }
}
