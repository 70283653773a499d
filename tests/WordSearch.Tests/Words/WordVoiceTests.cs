/*
 * Checks the recordings shipped with the content and the WordVoice class that plays them. The
 * first test walks through the real content folder and looks for two recordings per word; the
 * others use a headless platform that notes played files, and check how VoiceFiles turns a word
 * into a file name.
 */
using WordSearch.Engine.Headless;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;
using WordSearch.Game.Words;
using WordSearch.Tests.Flow;

namespace WordSearch.Tests.Words;

public sealed class WordVoiceTests
{
    /// <summary>
    /// The content is expected in the output folder of the test build, next to the test assembly.
    /// </summary>
    private static readonly string ShippedContent = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void EveryShippedWordAndItsSentenceHasARecordingAndTheSetStaysSmall()
    {
        var content = new ContentLoader(new RecordingLog()).Load(ShippedContent);
        var entries = new WordEntries(content.categoryInfos).All.ToList();

        // An empty recording counts as missing too. The query runs when Assert.Empty reads it.
        var missing = entries.SelectMany(e => new[] { VoiceFiles.WordPath(ShippedContent, e.Category, e.Word), VoiceFiles.SentencePath(ShippedContent, e.Category, e.Word) })
            .Where(path => !File.Exists(path) || new FileInfo(path).Length == 0);

        // Without this check a content folder with no words would pass, since there would be
        // nothing to miss.
        Assert.NotEmpty(entries);
        Assert.Empty(missing);
        var bytes = Directory.EnumerateFiles(Path.Combine(ShippedContent, VoiceFiles.FolderName), "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        // The limit is 40 MiB, or 41,943,040 bytes, over the voice folder and its subfolders; the
        // message gives the actual size.
        Assert.True(bytes < 40L * 1024 * 1024, $"{bytes} bytes of recordings");
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheSpeakerPlaysTheWordsOwnFileWhileSoundEffectsAreOn(bool effectsOn, int played)
    {
        var platform = new HeadlessPlatform();
        var voice = new WordVoice(ShippedContent, platform, new Switches(effectsOn));

        voice.SpeakWord("animals", "DOG");

        Assert.Equal(played, platform.PlayedFiles.Count);
        if (played > 0) Assert.Equal(VoiceFiles.WordPath(ShippedContent, "animals", "DOG"), platform.PlayedFiles[0]);
        // Has tells whether a recording exists and must answer yes even when sound effects are
        // off.
        Assert.True(voice.Has("animals", "DOG"));
        Assert.False(voice.Has("animals", "../../save"));
    }

    /// <summary>
    /// Letters are lower-cased and other characters become an underscore each, so ../../ turns into
    /// six underscores and the path cannot leave the category's folder.
    /// </summary>
    [Theory]
    [InlineData("ICE CREAM", "ice_cream.ogg")]
    [InlineData("../../etc/passwd", "______etc_passwd.ogg")]
    public void AFileNameKeepsOnlyLettersAndDigits(string word, string file)
    {
        Assert.Equal(Path.Combine("c", VoiceFiles.FolderName, "food", file), VoiceFiles.WordPath("c", "food", word));
    }

    /// <summary>
    /// Sound device and music are reported as on, which leaves the effects switch as the one thing
    /// that decides whether the word is played.
    /// </summary>
    private sealed class Switches(bool effects) : ISoundSwitches
    {
        public bool HasSoundDevice => true;

        public bool IsMusicOn => true;

        public bool IsSoundEffectsOn => effects;

        public void SetSoundTypeOnOff(SoundType type, bool on)
        {
        }
    }
}
