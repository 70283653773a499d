namespace WordSearch.Game.Art.Sprites;

/// <summary>The ids under which the screens look sprites up.</summary>
public static class SpriteIds
{
    // Sliced, white so an image colour tints them.
    public const string Panel = "panel";
    public const string Button = "button";
    public const string Capsule = "capsule";
    public const string CapsuleOutline = "capsule_outline";
    public const string FocusFrame = "focus_frame";
    public const string Shadow = "shadow";
    public const string Ribbon = "ribbon";

    // Plain shapes, white.
    public const string Circle = "circle";
    public const string Ring = "ring";
    public const string Confetti = "confetti";
    public const string Sparkle = "sparkle";

    // Glyph icons, white.
    public const string Check = "check";
    public const string Play = "play";
    public const string BackArrow = "back_arrow";
    public const string SettingsGear = "settings_gear";
    public const string SpeakerOn = "speaker_on";
    public const string SpeakerOff = "speaker_off";

    // Illustrations in their own colours.
    public const string LockBadge = "lock_badge";
    public const string Coin = "coin";
    public const string Key = "key";
    public const string GiftBase = "gift_base";
    public const string GiftLid = "gift_lid";
    public const string GiftContent = "gift_content";
    public const string HintLetter = "hint_letter";
    public const string HintWord = "hint_word";
    public const string HintRemove = "hint_remove";
    public const string Star = "star";

    /// <summary>The star of game points, violet like the points themselves.</summary>
    public const string PointsStar = "points_star";
    public const string Trophy = "trophy";
    public const string Petal = "petal";
    public const string Leaf = "leaf";
    public const string Snowflake = "snowflake";
    public const string Raindrop = "raindrop";
    public const string Bubble = "bubble";
    public const string Cloud = "cloud";
    public const string PointingHand = "pointing_hand";
    public const string MascotHappy = "mascot_happy";
    public const string MascotWow = "mascot_wow";
    public const string MascotWink = "mascot_wink";
    public const string MascotThinking = "mascot_thinking";

    /// <summary>A player's owl in the avatar's feather colour ("avatar_0" ...).</summary>
    public static string Avatar(int index) => "avatar_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The coloured badge behind a category's kanji, e.g. "category_animals".</summary>
    public static string CategoryBadge(string categorySaveId) => "category_" + categorySaveId;
}
