/*
 * Keeps the played sound ids in order, repeats included.
 */
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Game;

public sealed class RecordingSounds : ISoundPlayer
{
    public List<string> Played { get; } = [];

    public void Play(string soundId) => Played.Add(soundId);
}
