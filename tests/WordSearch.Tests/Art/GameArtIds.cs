/*
 * Supplies the catalog tests with one id per test case through MemberData; each case looks its id
 * up in the catalog built by a fixture. The ids are literals instead of the game's own constants,
 * so a renamed or dropped entry fails the case that still carries the old id.
 */
namespace WordSearch.Tests.Art;

/// <summary>The sprite and sound ids the screens ask for, written out so that a missing one fails by name.</summary>
public static class GameArtIds
{
    public static TheoryData<string> Sprites => new(
        "panel", "button", "ribbon", "capsule", "capsule_outline", "circle", "ring", "shadow", "coin", "key",
        "gift_base", "gift_lid", "gift_content", "hint_letter", "hint_word", "hint_remove", "lock_badge",
        "check", "play", "star", "points_star", "back_arrow", "settings_gear", "speaker_on", "speaker_off", "trophy",
        "petal", "leaf", "snowflake", "raindrop", "bubble", "cloud", "pointing_hand", "mascot_happy",
        "mascot_wow", "mascot_wink", "mascot_thinking", "confetti", "sparkle",
        "category_first_words", "category_animals", "category_food", "category_fruit_vegetables",
        "category_colors_shapes", "category_numbers_time", "category_body", "category_family",
        "category_home", "category_clothes", "category_school", "category_town", "category_transport",
        "category_weather_nature", "category_jobs", "category_sports_hobbies", "category_feelings",
        "category_verbs", "category_adjectives");

    /// <summary>
    /// These clips must also be short, not loop, and begin and end in silence, so the music is left
    /// out.
    /// </summary>
    public static TheoryData<string> SoundEffects => new("highlight", "word-found", "hint-used", "level-complete", "coins-awarded", "button-click", "selection-refused");

    /// <summary>
    /// Repeats the effects and adds the music; a new effect belongs in both lists to get both sets
    /// of checks.
    /// </summary>
    public static TheoryData<string> Sounds => new("highlight", "word-found", "hint-used", "level-complete", "coins-awarded", "button-click", "selection-refused", "music");
}
