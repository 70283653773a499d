using WordSearch.Engine;

namespace WordSearch.Game.Anim;

/// <summary>
/// The durations (seconds) and scales shared by the word-found animations and the level-complete sequence. The field
/// initialisers are the defaults; the scene may set other values before the animations run.
/// </summary>
public sealed class AnimatorSettingsData
{
    public float hitDuration = 1f;
    public float hitScaleMultiplier = 1.2f;
    public float flyingDuration = 1f;
    public float initialScale = 1.5f;
    public float finalScale;
    public float finalOpacity;
    public float opacityDelay = 0.2f;
    public float wordHitScale = 1.2f;
    public float scaleUpDuration = 0.2f;
    public float scaleDownDuration = 0.3f;
    public string completeText = "完璧";
    public float completeTextDuration = 4f;
    public float ballsShrinkDuration = 1f;
    public Color ballsFinalColor = Color.Clear;
    public float ballsAbsorbDuration = 1f;
    public float spoolDuration = 1f;

    /// <summary>Seconds of the letters' and highlight's jump: half up, half less 0.2 back.</summary>
    public float HitDuration => hitDuration;

    /// <summary>Size of the jump, relative to the object's own scale.</summary>
    public float HitScaleMultiplier => hitScaleMultiplier;

    /// <summary>Seconds of a letter's flight to the word list, and of the remove-hint slide.</summary>
    public float FlyingDuration => flyingDuration;

    /// <summary>Absolute scale a flying letter grows to first.</summary>
    public float InitialScale => initialScale;

    /// <summary>Absolute scale a flying letter ends with.</summary>
    public float FinalScale => finalScale;

    /// <summary>Alpha of a flying letter's text at the end (0..1).</summary>
    public float FinalOpacity => finalOpacity;

    /// <summary>Seconds before a flying letter's text starts to fade.</summary>
    public float OpacityDelay => opacityDelay;

    /// <summary>Absolute scale of the word list entry as the letters arrive.</summary>
    public float WordHitScale => wordHitScale;

    /// <summary>Seconds of the word list entry's pop up.</summary>
    public float ScaleUpDuration => scaleUpDuration;

    /// <summary>Seconds of the word list entry's return to its scale.</summary>
    public float ScaleDownDuration => scaleDownDuration;

    /// <summary>Text of the level-complete banner.</summary>
    public string CompleteText => completeText;

    /// <summary>Seconds the level-complete banner and its strip stay.</summary>
    public float CompleteTextDuration => completeTextDuration;

    /// <summary>Seconds for the found-word highlights to shrink into balls.</summary>
    public float BallsShrinkDuration => ballsShrinkDuration;

    /// <summary>Colour of the balls and their trails.</summary>
    public Color BallsFinalColor => ballsFinalColor;

    /// <summary>Seconds of the balls' flight into the points display.</summary>
    public float BallsAbsordDuration => ballsAbsorbDuration;

    /// <summary>Seconds of an extra word's letters' flight into the extra-words button.</summary>
    public float SpoolDuration => spoolDuration;
}
