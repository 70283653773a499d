using WordSearch.Engine.Platform;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Words;

/// <summary>The recordings under the content folder, played on the sound device while the player's sound effects are on.</summary>
public sealed class WordVoice(string contentDirectory, IAudioOutput audio, ISoundSwitches switches) : IWordVoice
{
    public bool Has(string category, string word) => File.Exists(VoiceFiles.WordPath(contentDirectory, category, word));

    public void SpeakWord(string category, string word) => Play(VoiceFiles.WordPath(contentDirectory, category, word));

    public void SpeakSentence(string category, string word) => Play(VoiceFiles.SentencePath(contentDirectory, category, word));

    private void Play(string path)
    {
        if (switches.IsSoundEffectsOn) audio.PlayFile(path, 1f);
    }
}
