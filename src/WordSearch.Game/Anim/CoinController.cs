using System.Collections;
using System.Globalization;
using System.Numerics;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;
using WordSearch.Game.Audio;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Anim;

/// <summary>
/// The coin and key counters ("x {0}") and the fly-in of awarded coins and keys: a few images glide one after another
/// from a start spot into the counter's icon, and each landing writes its share of the new total.
/// </summary>
public sealed partial class CoinController : SingletonComponent<CoinController>, ICoinController
{
    /// <summary>Sound played when a fly-in starts.</summary>
    /// <summary>At most this many images fly in at once, coins or keys.</summary>
    public const int MaximumImages = 15;

    /// <summary>From this many coins on, one image stands for ten coins.</summary>
    public const int CoinsPerImage = 10;

    public Text? coinsText;
    public Text? keysText;

    /// <summary>The counters' icons: where the images land and the size they land with.</summary>
    public RectTransform? animateTo;
    public RectTransform? animateToKey;

    /// <summary>Where images start when the caller names no start spot.</summary>
    public RectTransform? animateFrom;
    public RectTransform? animateFromKey;

    /// <summary>Start spot of the extra-words reward.</summary>
    public RectTransform? extraWordButton;

    /// <summary>Layers that hold the flying images (above everything they fly over).</summary>
    public RectTransform? animationContainer;
    public RectTransform? animationKeyContainer;

    public SceneObject? coinTemplate;
    public SceneObject? keyTemplate;

    /// <summary>Flight time of one image, seconds.</summary>
    public float animationDuration = 0.7f;

    /// <summary>Seconds between the starts of consecutive images.</summary>
    public float delayBetweenCoins = 0.08f;

    public ISoundPlayer? sounds;

    /// <summary>The totals the counters show at start; the scene hands in the game manager.</summary>
    public ICoinTotals? totals;

    private ObjectPool? coinPool;
    private ObjectPool? keyPool;

    public void SetCoinsText(int coins) => SetCounter(coinsText, coins);

    public void SetKeysText(int keys) => SetCounter(keysText, keys);

    public void AnimateCoins(int oldCoins, int newCoins) => AnimateCoins(oldCoins, newCoins, null);

    public void AnimateKeys(int oldKeys, int newKeys) => AnimateKeys(oldKeys, newKeys, null);

    /// <summary>Flies coins from the start spot (or the default one) and counts the counter from one total to the other.</summary>
    public void AnimateCoins(int oldCoins, int newCoins, RectTransform? start)
    {
        var images = newCoins - oldCoins;
        if (images >= CoinsPerImage) images = Math.Min(images / CoinsPerImage, MaximumImages);
        EnsurePools();
        FlyIn(oldCoins, newCoins, images, StartSpot(start, animateFrom), coinPool, animationContainer, animateTo, SetCoinsText);
    }

    /// <summary>Flies one key per key (at most fifteen) and counts the key counter from one total to the other.</summary>
    public void AnimateKeys(int oldKeys, int newKeys, RectTransform? start)
    {
        var images = Math.Min(newKeys - oldKeys, MaximumImages);
        EnsurePools();
        FlyIn(oldKeys, newKeys, images, StartSpot(start, animateFromKey), keyPool, animationKeyContainer, animateToKey, SetKeysText);
    }

    public void AnimateCoinsFromExtraWordButton(int oldCoins, int newCoins) => AnimateCoins(oldCoins, newCoins, extraWordButton);

    /// <summary>The counter value the image-th of images writes when it lands (the last one writes the new total).</summary>
    public static int LandingValue(int from, int to, int image, int images) =>
        (int)Math.Truncate(from + (to - from) * ((image + 1) / (double)images));

    // The counters start from the loaded totals; from then on only the game's calls and the landings change them.
    protected override void Start()
    {
        EnsurePools();
        if (totals is not { } game) return;
        SetCoinsText(game.Coins);
        SetKeysText(game.Keys);
    }

    private void EnsurePools()
    {
        if (coinPool is null && coinTemplate is not null && animationContainer is not null)
            coinPool = new ObjectPool(coinTemplate, 1, animationContainer.SceneObject, PoolBehaviour.Activate);
        if (keyPool is null && keyTemplate is not null && animationKeyContainer is not null)
            keyPool = new ObjectPool(keyTemplate, 1, animationKeyContainer.SceneObject, PoolBehaviour.Activate);
    }

    private void FlyIn(int from, int to, int images, RectTransform? start, ObjectPool? pool, RectTransform? container,
        RectTransform? target, Action<int> setCounter)
    {
        sounds?.Play(SoundIds.CoinsAwarded);
        for (var i = 0; i < images; i++)
        {
            var value = LandingValue(from, to, i, images);
            var delay = delayBetweenCoins * i;
            if (pool is not null && container is not null && target is not null && start is not null)
                FlyOne(pool, start, container, target, delay);
            // The counter follows the landings even when the scene gave no picture to fly.
            StartTask(WriteLater(animationDuration + delay, () => setCounter(value)));
        }
    }

    private void FlyOne(ObjectPool pool, RectTransform start, RectTransform container, RectTransform target, float delay)
    {
        var image = pool.GetObject();
        UIAnimation.DestroyAllAnimations(image);
        var transform = image.Transform;
        image.SetParent(start.SceneObject.Parent ?? container.SceneObject);
        transform.AnchorMin = start.AnchorMin;
        transform.AnchorMax = start.AnchorMax;
        transform.Pivot = start.Pivot;
        transform.SizeDelta = start.SizeDelta;
        transform.LocalScale = start.LocalScale;
        transform.AnchoredPosition = start.AnchoredPosition;
        image.SetParent(container.SceneObject, keepWorldPosition: true);
        RectCentring.CentreOnItsRectangle(transform);
        var landing = ToAnchoredPosition(container, target.TransformPoint(target.Rect.Center));
        var size = target.Size;
        UIAnimation[] parts =
        [
            UIAnimation.PositionX(image, landing.X, animationDuration),
            UIAnimation.PositionY(image, landing.Y, animationDuration),
            UIAnimation.ScaleX(image, 1f, animationDuration),
            UIAnimation.ScaleY(image, 1f, animationDuration),
            UIAnimation.Width(image, size.X, animationDuration),
            UIAnimation.Height(image, size.Y, animationDuration),
        ];
        foreach (var part in parts)
        {
            part.startDelay = delay;
            part.style = UIAnimation.Style.EaseOut;
            part.startOnFirstFrame = true;
            part.OnAnimationFinished = ObjectPool.ReturnToPool;
            part.Play();
        }
    }

    // A centred child's anchored position is measured from the middle of its parent's rectangle.
    private static Vector2 ToAnchoredPosition(RectTransform container, Vector2 world)
    {
        var local = container.InverseTransformPoint(new Vector3(world, 0f));
        return new Vector2(local.X, local.Y) - container.Rect.Center;
    }

    private static RectTransform? StartSpot(RectTransform? requested, RectTransform? fallback) =>
        requested is { SceneObject.IsDestroyed: false } ? requested : fallback;

    private static IEnumerator WriteLater(float seconds, Action write)
    {
        yield return Wait.Seconds(seconds);
        write();
    }

    private static void SetCounter(Text? counter, int amount)
    {
        if (counter is not null) counter.Content = string.Format(CultureInfo.InvariantCulture, "x {0}", amount);
    }
}
