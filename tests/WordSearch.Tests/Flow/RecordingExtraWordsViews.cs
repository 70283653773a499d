/*
 * Plays the button and the popup in one object: ring values are kept as a full history, pulses are
 * counted, and the other values are overwritten by the latest call.
 */
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

/// <summary>Records what the extra-words button and popup show.</summary>
public sealed class RecordingExtraWordsViews : IExtraWordsButtonView, IExtraWordsPopupView
{
    public List<float> Rings { get; } = [];

    public int Pulses { get; private set; }

    public string? RewardText { get; private set; }

    public float Progress { get; private set; }

    public IReadOnlyList<string>? Words { get; private set; }

    public void SetRing(float value) => Rings.Add(value);

    public void Pulse(float amount, float force, float duration) => Pulses++;

    public void SetRewardText(string text) => RewardText = text;

    public void SetProgress(float value) => Progress = value;

    /// <summary>
    /// Keeps the caller's list itself, so later changes to that list show up here.
    /// </summary>
    public void ShowWords(IReadOnlyList<string> words) => Words = words;
}
