/*
 * Keeps the requested sound ids in call order, repeats included.
 */
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Flow;

public sealed class RecordingSounds : ISoundPlayer
{
    public List<string> Played { get; } = [];

    public void Play(string soundId) => Played.Add(soundId);
}
