namespace WordSearch.Game.Flow;

/// <summary>What the extra-words button shows: its progress ring and a pulse.</summary>
public interface IExtraWordsButtonView
{
    /// <summary>Fills the ring to the value, 0 to 1.</summary>
    void SetRing(float value);

    /// <summary>Pulses the button: grows by amount with the force over the duration (seconds), then settles.</summary>
    void Pulse(float amount, float force, float duration);
}
