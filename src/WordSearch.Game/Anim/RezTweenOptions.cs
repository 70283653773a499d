namespace WordSearch.Game.Anim;

/// <summary>Builds the option strings of a tween.</summary>
public static class RezTweenOptions
{
    /// <summary>Makes a move tween work in world coordinates instead of the parent's.</summary>
    public const string UseGlobalPosition = "parentProperty:position";

    /// <summary>Wait in seconds before the first step.</summary>
    public static string Delay(float delay) => "delay:" + RezTween.Format(delay);

    /// <summary>Further cycles after the first; −1 for endless.</summary>
    public static string Repeat(int repeatTimes) => "repeat:" + repeatTimes;

    /// <summary>Wait in seconds between cycles.</summary>
    public static string RepeatDelay(float repeatDelay) => "repeatDelay:" + RezTween.Format(repeatDelay);

    /// <summary>Repeated cycles alternate direction.</summary>
    public static string Yoyo(bool repeatWithYoyoMode) => "yoyo:" + repeatWithYoyoMode;

    /// <summary>Tweens the fields of the target's composite member of that name ("localScale", "color", ...).</summary>
    public static string ReadOnlyProperty(string propertyName) => "parentProperty:" + propertyName;

    /// <summary>The commonest ease strings again, next to the other options.</summary>
    public static class Ease
    {
        public const string LINEAR = RezTweenEase.LINEAR;
        public const string SPRING = RezTweenEase.SPRING;
        public const string BACK_IN = RezTweenEase.BACK_IN;
        public const string BACK_OUT = RezTweenEase.BACK_OUT;
        public const string BACK_IN_OUT = RezTweenEase.BACK_IN_OUT;
        public const string BOUNCE_IN = RezTweenEase.BOUNCE_IN;
        public const string BOUNCE_OUT = RezTweenEase.BOUNCE_OUT;
        public const string BOUNCE_IN_OUT = RezTweenEase.BOUNCE_IN_OUT;
        public const string ELASTIC_IN = RezTweenEase.ELASTIC_IN;
        public const string ELASTIC_OUT = RezTweenEase.ELASTIC_OUT;
        public const string ELASTIC_IN_OUT = RezTweenEase.ELASTIC_IN_OUT;
    }
}
