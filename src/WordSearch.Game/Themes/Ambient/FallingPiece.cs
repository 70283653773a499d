using System.Numerics;
using WordSearch.Engine.Rendering;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Themes.Ambient;

/// <summary>
/// A petal or a leaf: it falls from above the top edge to below the bottom with a little drift and rocks as it goes;
/// a smaller piece (scale s) falls and rocks 1/s times slower and rocks 1/s times wider.
/// </summary>
public class FallingPiece : SpawnObject
{
    /// <summary>The pictures, one taken at random for each fall.</summary>
    public List<Sprite> sprites = [];
    public float minScale = 0.5f;
    public float maxScale = 1f;

    /// <summary>Degrees either way of the rocking.</summary>
    public float rotationAmount = 30f;
    public float rotationDuration = 2f;
    public AnimationCurve rotationAnimCurve = AnimationCurve.EaseInOut();
    public float fallDuration = 10f;

    /// <summary>The most sideways drift over a fall.</summary>
    public float fallOffset = 200f;

    public override void Spawned()
    {
        var random = Random;
        var s = Range(random, minScale, maxScale);
        if (Picture is { } image && sprites.Count > 0)
        {
            image.Sprite = sprites[random.Next(sprites.Count)];
            image.SetNativeSize();
        }
        Transform.LocalScale = new Vector3(s, s, 1f);
        Transform.LocalEulerAngles = new Vector3(0f, 0f, random.Next(0, 360));
        var (sw, sh) = (Transform.SizeDelta.X, Transform.SizeDelta.Y);
        var (w, h) = (W, H);
        var x0 = Range(random, (sw - w) / 2f, (w - sw) / 2f);
        var drift = Range(random, 0f, fallOffset);
        var y0 = sh + h / 2f;
        var k = 1f / s;
        Position = new Vector2(x0, y0);
        rotation.Start(rotationAmount * k, -rotationAmount * k, rotationDuration * k, shape: rotationAnimCurve, swing: true);
        x.Start(x0, x0 + drift, fallDuration * k);
        y.Start(y0, -h / 2f - sh, fallDuration * k);
        Group.Alpha = 1f;
    }

    protected override void OnYArrived() => Die();

    protected override void OnCopied(Engine.Scene.CopyMap map)
    {
        base.OnCopied(map);
        sprites = [.. sprites];
    }
}
