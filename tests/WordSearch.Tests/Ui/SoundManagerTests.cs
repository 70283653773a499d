/*
 * Runs a SoundManager with two sounds in a headless world and checks what it plays, which scene
 * objects it creates and what it saves. Start puts any saved state into the memory store, adds the
 * manager to an inactive holder, fills in its sounds and only then activates it and steps once.
 * Assertions read the platform's record of played sounds and the holder's children, where each
 * live sound has an object named after its id.
 */
using System.Text.Json.Nodes;
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Platform;
using WordSearch.Engine.Scene;
using WordSearch.Game.Flow;
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

public class SoundManagerTests
{
    /// <summary>
    /// Quarter-second frames make delays easy to count: 0.5 s is two frames.
    /// </summary>
    private readonly HeadlessWorld headless = new(frameSeconds: 0.25f);
    private readonly MemorySaveStore store = new();
    private readonly SceneObject holder;
    private readonly AudioClip wordFound = Clip("word-found");
    private readonly AudioClip music = Clip("music");

    public SoundManagerTests()
    {
        holder = new SceneObject("sounds", headless.World.Root);
        // The holder stays inactive so that the manager cannot start before Start has given it its
        // sounds.
        holder.SetActive(false);
    }

    private static AudioClip Clip(string name) => new(name, 8000, 1, new float[80]);

    private SoundManager Start(JsonNode? saved = null)
    {
        // The saved state has to be in the store before the manager exists; null leaves the store
        // without the member, as on a first run.
        if (saved is not null) store.Members["sound_manager"] = saved;
        var manager = holder.AddComponent(new SoundManager(store));
        manager.soundInfos =
        [
            new SoundInfo { id = "word-found", audioClip = wordFound, type = SoundType.SoundEffect, clipVolume = 0.8f },
            new SoundInfo { id = "music", audioClip = music, type = SoundType.Music, playAndLoopOnStart = true, clipVolume = 0.5f },
        ];
        holder.SetActive(true);
        // One frame lets the manager start, so every test begins with the looping music already
        // requested.
        headless.Step();
        return manager;
    }

    /// <summary>
    /// The record keeps sounds that have ended, so a restarted sound is listed twice. The query is
    /// lazy and reads the current record at each assertion.
    /// </summary>
    private IEnumerable<string> Played => headless.Platform.PlayedSounds.Select(p => $"{p.Clip.Name}{(p.Loop ? " loop" : "")}");

    private IEnumerable<string> SoundObjects => holder.Children.Select(c => c.Name);

    [Fact]
    public void AtStartTheLoopingSoundsPlayAndTheSwitchesRegisterWithTheSave()
    {
        var manager = Start();

        Assert.Equal(["music loop"], Played);
        Assert.Equal(["sound_music"], SoundObjects);
        Assert.Equal(0.5f, headless.Platform.PlayedSounds[0].Volume);
        Assert.Same(manager, Assert.Single(store.Registered));
        Assert.Equal("sound_manager", manager.SaveId);
    }

    [Fact]
    public void AOneShotPlaysOnItsOwnObjectWhichGoesWhenTheSoundHasEnded()
    {
        var manager = Start();

        manager.Play("word-found");
        Assert.Equal(["sound_music", "sound_word-found"], SoundObjects);
        Assert.Equal((wordFound, 0.8f, false), headless.Platform.PlayedSounds[^1]);

        // Two frames are enough for the short clip to end and its object to go; the looping music
        // is counted apart and stays.
        headless.Step(2);
        Assert.Equal(["sound_music"], SoundObjects);
        Assert.Equal(0, manager.PlayingCount);
        Assert.Equal(1, manager.LoopingCount);
    }

    [Fact]
    public void ADelayedSoundStartsWhenTheDelayHasPassed()
    {
        var manager = Start();

        // With a delay of 0.5 s, the first 0.25 s frame must leave the record unchanged; after
        // three frames in all, 0.75 s, the sound must be there.
        manager.Play("word-found", false, 0.5f);
        headless.Step();
        Assert.Equal(["music loop"], Played);

        headless.Step(2);
        Assert.Equal(["music loop", "word-found"], Played);
    }

    [Fact]
    public void AnUnknownIdIsLogged()
    {
        var manager = Start();

        manager.Play("fanfare");

        Assert.True(headless.World.Log.Contains(LogLevel.Error, "[SoundManager] There is no Sound Info with the given id: fanfare"));
    }

    [Fact]
    public void WithSoundEffectsOffAnEffectMakesNothingAndTheMusicGoesOn()
    {
        var manager = Start();
        // Voice 1 belongs to the first sound played in this world, which is the music from Start.
        var musicVoice = new AudioVoice(1);

        manager.SetSoundTypeOnOff(SoundType.SoundEffect, false);
        manager.Play("word-found");

        Assert.Equal(["sound_music"], SoundObjects);
        Assert.Equal(["music loop"], Played);
        Assert.True(headless.Platform.IsPlaying(musicVoice));
    }

    [Fact]
    public void MusicSwitchedOffAndOnAgainStartsOverFromTheBeginning()
    {
        var manager = Start();

        manager.SetSoundTypeOnOff(SoundType.Music, false);
        headless.Step();
        Assert.Empty(SoundObjects);
        Assert.False(headless.Platform.IsPlaying(new AudioVoice(1)));

        manager.SetSoundTypeOnOff(SoundType.Music, true);
        // The repeated call must change nothing: the record holds two music entries, one from
        // Start and one from switching on, not three.
        manager.SetSoundTypeOnOff(SoundType.Music, true);

        Assert.Equal(["music loop", "music loop"], Played);
        Assert.Equal(["sound_music"], SoundObjects);
    }

    [Fact]
    public void StopEndsEveryInstanceOfTheIdLoopingOrNot()
    {
        var manager = Start();
        // Music now runs twice, once looping from Start and once as a one-shot, so Stop has to
        // find both. The looping word-found has another id and is the one sound left.
        manager.Play("music");
        manager.Play("word-found", true, 0f);

        manager.Stop("music");
        headless.Step();

        Assert.Equal(["sound_word-found"], SoundObjects);
        Assert.Equal(1, manager.LoopingCount);
    }

    /// <summary>
    /// The expected text is compared as a string, so the order of the keys counts as well as their
    /// values. Music and effects are switched separately to show that neither setting leaks into
    /// the other.
    /// </summary>
    [Theory]
    [InlineData(true, true, """{"is_music_on":true,"is_sound_effects_on":true}""")]
    [InlineData(false, true, """{"is_music_on":false,"is_sound_effects_on":true}""")]
    [InlineData(true, false, """{"is_music_on":true,"is_sound_effects_on":false}""")]
    public void TheSwitchesAreSavedAsTheirOwnMember(bool musicOn, bool effectsOn, string expected)
    {
        var manager = Start();

        manager.SetSoundTypeOnOff(SoundType.Music, musicOn);
        manager.SetSoundTypeOnOff(SoundType.SoundEffect, effectsOn);

        Assert.Equal(expected, JsonText.ConvertToJsonString(manager.Save()));
    }

    /// <summary>
    /// Without saved data both switches are on and no error is logged. Values are judged one by
    /// one: "yes" is reported and leaves music on, while the valid false beside it still turns
    /// effects off. An array in place of the object is reported and leaves both on.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, false)]
    [InlineData("""{"is_music_on":false,"is_sound_effects_on":true}""", false, true, false)]
    [InlineData("""{"is_music_on":true,"is_sound_effects_on":false}""", true, false, false)]
    // A missing key reads as false, as everywhere in the save.
    [InlineData("""{"is_sound_effects_on":true}""", false, true, false)]
    [InlineData("""{"is_music_on":"yes","is_sound_effects_on":false}""", true, false, true)]
    [InlineData("""[true,true]""", true, true, true)]
    public void TheSavedSwitchesAreReadBackAndBrokenOnesAreReported(string? saved, bool musicOn, bool effectsOn, bool reported)
    {
        var manager = Start(saved is null ? null : JsonNode.Parse(saved));

        Assert.Equal(musicOn, manager.IsMusicOn);
        Assert.Equal(effectsOn, manager.IsSoundEffectsOn);
        Assert.Equal(reported, headless.World.Log.Entries.Any(e => e.Level == LogLevel.Error));
        // The music switch must be read before the looping sounds start, otherwise music saved as
        // off would still appear in the record.
        Assert.Equal(musicOn ? ["music loop"] : [], Played);
    }
}
