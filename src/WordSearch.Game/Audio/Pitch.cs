namespace WordSearch.Game.Audio;

/// <summary>Note numbers to frequencies in equal temperament; 69 is A4 = 440 Hz, 60 is middle C.</summary>
public static class Pitch
{
    public static double Hz(int midiNote) => 440.0 * Math.Pow(2.0, (midiNote - 69) / 12.0);
}
