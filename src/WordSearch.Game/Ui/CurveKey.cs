namespace WordSearch.Game.Ui;

/// <summary>One point of an <see cref="AnimationCurve"/>: time, value, and the slopes (value per time) arriving and leaving.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);
