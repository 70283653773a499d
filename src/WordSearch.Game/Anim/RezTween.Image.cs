using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Anim;

public sealed partial class RezTween
{
    private const string ColorMember = "color";

    /// <summary>Fades the image's alpha to targetAlpha (0 to 1); a scene object stands for its image.</summary>
    public static RezTween AlphaTo(object? image, float duration, float targetAlpha, params string[] properties) =>
        AlphaOf(ValidateImageObject(image), duration, targetAlpha, properties);

    /// <summary>Sets the image's alpha to initialAlpha at once and fades it to targetAlpha.</summary>
    public static RezTween AlphaFromTo(object? image, float duration, float initialAlpha, float targetAlpha, params string[] properties)
    {
        var validated = ValidateImageObject(image);
        if (validated is Graphic graphic) graphic.Color = graphic.Color.WithAlpha(initialAlpha);
        return AlphaOf(validated, duration, targetAlpha, properties);
    }

    /// <summary>Tweens the image's colour to the target colour (no check that it is an image).</summary>
    public static RezTween ColorTo(object? image, Color target, float duration, params string[] properties) =>
        To(image, duration, [.. properties, Entry("r", target.r), Entry("g", target.g), Entry("b", target.b), Entry("a", target.a), ParentPropertyKey + ":" + ColorMember]);

    /// <summary>
    /// The object to fade: one with a colour as it is, a scene object's image in its place; anything else as it is,
    /// with an error in the log.
    /// </summary>
    public static object? ValidateImageObject(object? source)
    {
        if (source is null or Graphic) return source;
        if (source is SceneObject sceneObject && sceneObject.GetComponent<Image>() is { } image) return image;
        TweenManager.Log.Error("Object is not an Image or not contains the Image component.");
        return source;
    }

    private static RezTween AlphaOf(object? image, float duration, float targetAlpha, string[] properties) =>
        To(image, duration, [.. properties, Entry("a", targetAlpha), ParentPropertyKey + ":" + ColorMember]);
}
