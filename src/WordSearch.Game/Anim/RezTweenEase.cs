/*
 * Supplies compile-time strings that callers pass to tween factories such as RezTween.ScaleTo to
 * choose a curve. Each constant is a complete property string, key and curve name joined by a
 * colon, so it travels in the same arguments as the strings RezTweenOptions builds. Nothing here
 * checks a name, so a changed spelling still compiles.
 */
namespace WordSearch.Game.Anim;

/// <summary>The ease property strings, ready to hand to a tween ("ease:" followed by the curve's name).</summary>
public static class RezTweenEase
{
    /// <summary>
    /// Being const, these values are copied into calling assemblies when those are compiled, so an
    /// edit reaches them only after a rebuild.
    /// </summary>
    public const string LINEAR = "ease:linear";
    public const string SPRING = "ease:spring";
    public const string BACK_IN = "ease:backIn";
    public const string BACK_OUT = "ease:backOut";
    public const string BACK_IN_OUT = "ease:backInOut";
    public const string BOUNCE_IN = "ease:bounceIn";
    public const string BOUNCE_OUT = "ease:bounceOut";
    public const string BOUNCE_IN_OUT = "ease:bounceInOut";
    public const string ELASTIC_IN = "ease:elasticIn";
    public const string ELASTIC_OUT = "ease:elasticOut";
    public const string ELASTIC_IN_OUT = "ease:elasticInOut";
    /// <summary>
    /// RezTweenOptions.Ease repeats the constants above this point; the curves from here on are
    /// reached only through this class.
    /// </summary>
    public const string QUAD_IN = "ease:quadIn";
    public const string QUAD_OUT = "ease:quadOut";
    public const string QUAD_IN_OUT = "ease:quadInOut";
    public const string CUBIC_IN = "ease:cubicIn";
    public const string CUBIC_OUT = "ease:cubicOut";
    public const string CUBIC_IN_OUT = "ease:cubicInOut";
    public const string QUART_IN = "ease:quartIn";
    public const string QUART_OUT = "ease:quartOut";
    public const string QUART_IN_OUT = "ease:quartInOut";
    public const string QUINT_IN = "ease:quintIn";
    public const string QUINT_OUT = "ease:quintOut";
    public const string QUINT_IN_OUT = "ease:quintInOut";
    public const string SINE_IN = "ease:sineIn";
    public const string SINE_OUT = "ease:sineOut";
    public const string SINE_IN_OUT = "ease:sineInOut";
    public const string EXPO_IN = "ease:expoIn";
    public const string EXPO_OUT = "ease:expoOut";
    public const string EXPO_IN_OUT = "ease:expoInOut";
    public const string CIRC_IN = "ease:circIn";
    public const string CIRC_OUT = "ease:circOut";
    public const string CIRC_IN_OUT = "ease:circInOut";
}
