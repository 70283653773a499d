/*
 * Builds the celebration templates that the running code later copies. Create makes two confetti
 * objects and one sparkle object, each placed by Template and then given an emitter for the look
 * of its particles and a CelebrationEffect for its bursts, and hands them over in
 * levelCompletedEffects. Nothing plays here: RunLevelCompletedEffect instantiates each template
 * under its parent and activates the copy.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;

namespace WordSearch.Game.Anim;

public sealed partial class ParticleSystemManager
{
    /// <summary>
    /// Both confetti emitters draw on this list; the palette entries are rebuilt component by
    /// component as engine colours.
    /// </summary>
    private static readonly Color[] ConfettiColors = [.. CapsulePalette.Colors.Select(c => new Color(c.R, c.G, c.B, c.A))];

    /// <summary>
    /// The manager on the host object, with the game's three celebration templates under the effects layer (which the
    /// scene keeps above the popups): confetti shot up from both lower corners and sparkles over the upper half.
    /// </summary>
    public static ParticleSystemManager Create(SceneObject host, SceneObject effectsLayer, SpriteLibrary? sprites)
    {
        // Without a library both sprites are null, and the templates are built all the same.
        var confetti = sprites?.Find(SpriteIds.Confetti);
        var sparkle = sprites?.Find(SpriteIds.Sparkle);
        return host.AddComponent(new ParticleSystemManager
        {
            levelCompletedEffects =
            [
                Confetti(effectsLayer, "confetti_left", new Vector2(0.04f, 0.02f), 62f, confetti),
                Confetti(effectsLayer, "confetti_right", new Vector2(0.96f, 0.02f), 118f, confetti),
                Sparkles(effectsLayer, sparkle),
            ],
        });
    }

    /// <summary>
    /// The two directions mirror each other about straight up (90 degrees): 62 leans 28 degrees
    /// right from the left corner, 118 leans 28 degrees left from the right one. Change them
    /// together to keep the symmetry.
    /// </summary>
    private static SceneObject Confetti(SceneObject layer, string name, Vector2 corner, float direction, Engine.Rendering.Sprite? sprite)
    {
        var effect = Template(layer, name, corner);
        var emitter = effect.AddComponent(new ParticleEmitter
        {
            Sprite = sprite,
            Direction = direction,
            Spread = 16f,
            MinSpeed = 1300f,
            MaxSpeed = 2300f,
            Gravity = new Vector2(0f, -1400f),
            MinSize = 22f,
            MaxSize = 40f,
            MaxSpin = 540f,
            Lifetime = 2.6f,
            FadeShare = 0.25f,
        });
        emitter.Colors.AddRange(ConfettiColors);
        effect.AddComponent(new CelebrationEffect { burstCount = 45, bursts = 3, burstInterval = 0.35f, spawnExtents = new Vector2(20f, 20f) });
        return effect;
    }

    private static SceneObject Sparkles(SceneObject layer, Engine.Rendering.Sprite? sprite)
    {
        var effect = Template(layer, "sparkles", new Vector2(0.5f, 0.72f));
        var emitter = effect.AddComponent(new ParticleEmitter
        {
            Sprite = sprite,
            Spread = 180f,
            MinSpeed = 10f,
            MaxSpeed = 60f,
            Gravity = new Vector2(0f, -20f),
            MinSize = 26f,
            MaxSize = 60f,
            MaxSpin = 90f,
            Lifetime = 1.1f,
            FadeShare = 0.6f,
        });
        emitter.Colors.AddRange([Color.White, new Color(1f, 0.93f, 0.6f)]);
        effect.AddComponent(new CelebrationEffect { burstCount = 14, bursts = 6, burstInterval = 0.3f, spawnExtents = new Vector2(480f, 380f) });
        return effect;
    }

    // Templates stay inactive; each run starts copies of them where they are.
    private static SceneObject Template(SceneObject layer, string name, Vector2 anchor)
    {
        // With both anchors at one point the object sits at that fraction of the layer, whatever
        // the layer's size, and the size delta is its actual size, 10 by 10.
        var effect = new SceneObject(name, layer);
        effect.Transform.AnchorMin = anchor;
        effect.Transform.AnchorMax = anchor;
        effect.Transform.SizeDelta = new Vector2(10f, 10f);
        effect.SetActive(false);
        return effect;
    }
}
