/*
 * Checks the order, waiting and failure handling of save writes, from the bare SnapshotWriter
 * through SaveFile to a running game. The scripted disk does background work only when RunWriter
 * is called, so a test decides when the writer gets its turn and can act in the middle of a write.
 * Text that reached the disk is collected in Written, in order. One test uses real threads
 * instead.
 */
using System.Text;
using WordSearch.Engine;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class SaveWriterTests
{
    private readonly ScriptedDisk disk = new();

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    [Fact]
    public void SnapshotsReachTheDiskInTheOrderHandedOverAndOneStillWaitingIsSupersededByANewerOne()
    {
        var writer = new SnapshotWriter("save.json", disk.Disk);
        // Queues two snapshots while "first" is being written. Only one can wait, so "third"
        // replaces "second", which is not written at all.
        disk.WhileWriting = text =>
        {
            if (text != "first") return;
            writer.Queue(Bytes("second"));
            writer.Queue(Bytes("third"));
        };

        writer.Queue(Bytes("first"));
        disk.RunWriter();
        writer.Queue(Bytes("fourth"));
        disk.RunWriter();

        Assert.Equal(["first", "third", "fourth"], disk.Written);
    }

    [Fact]
    public void OnRealThreadsEverySnapshotWrittenIsNewerThanTheOneBeforeAndTheLastHandedOverIsWrittenLast()
    {
        var writer = new SnapshotWriter("save.json", disk.Disk with { StartWriter = SaveDisk.Real.StartWriter });

        // Four digits make text order match number order: "0002" sorts before "0010", while "10"
        // would sort before "2".
        for (var i = 0; i < 2000; i++) writer.Queue(Bytes(i.ToString("D4", System.Globalization.CultureInfo.InvariantCulture)));
        writer.WaitUntilWritten();

        Assert.Equal("1999", disk.Written[^1]);
        // Sorting and removing duplicates changes nothing only if the list already rises strictly.
        // Gaps are allowed, since waiting snapshots may be replaced.
        Assert.Equal(disk.Written.Order(StringComparer.Ordinal).Distinct(), disk.Written);
    }

    [Fact]
    public void WaitingWritesTheNewestSnapshotItselfWhenTheBackgroundHasNotGotToItAndTheBackgroundThenWritesNothingOld()
    {
        var writer = new SnapshotWriter("save.json", disk.Disk);
        writer.Queue(Bytes("older"));
        writer.Queue(Bytes("newer"));

        writer.WaitUntilWritten();
        Assert.Equal(["newer"], disk.Written);
        // The background writer gets its turn late and must find nothing left to write.
        disk.RunWriter();

        Assert.Equal(["newer"], disk.Written);
    }

    [Fact]
    public void ABackgroundWriteThatFailsIsLoggedOnceWhenTheMainThreadAsksAndAWaitedOneAtOnce()
    {
        var log = new RecordingLog();
        var file = new SaveFile("save.json", log, TimeProvider.System, disk.Disk);
        disk.Failing.Add("{\"coins\":9}");

        file.WriteSoon("{\"coins\":9}");
        disk.RunWriter();
        Assert.Empty(log.Errors);
        // The first call logs the background failure and returns false; the second has nothing new
        // to report and returns true.
        Assert.False(file.ReportFailures());
        Assert.True(file.ReportFailures());
        var failed = Assert.Single(log.Errors);
        Assert.Equal("[SaveManager] The save file save.json could not be written; the previous save is kept: No space left on device", failed);

        Assert.False(file.Write("{\"coins\":9}"));
        // Write waits for its own result, so it logs the failure without a call to ReportFailures.
        Assert.Equal(2, log.Errors.Count);
        Assert.True(file.Write("{\"coins\":10}"));
        Assert.Equal(["{\"coins\":10}"], disk.Written);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("focus lost")]
    [InlineData("quit")]
    public void ASaveInPlayIsLeftToTheWriterWhileThePauseFocusAndQuitSavesAreOnTheDiskBeforeTheyReturn(string occasion)
    {
        var game = new GameWorld(TestContent.Make(), disk: disk.Disk);
        game.Manager.GiveCoins(7);
        game.StepSeconds(1.1f);
        // The save is queued by now, but the background writer has not had its turn.
        Assert.Empty(disk.Written);

        game.Manager.GiveCoins(1);
        switch (occasion)
        {
            case "pause":
                game.World.Input.Pause(true);
                game.Step();
                break;
            case "focus lost":
                game.World.Input.Focus(false);
                game.Step();
                break;
            default:
                game.World.Quit();
                break;
        }

        // 40 + 7 + 1 = 48. The single write shows that the newer state replaced the queued one
        // holding 47.
        Assert.Contains("\"coins\":48,", Assert.Single(disk.Written));
    }

    [Fact]
    public void AFailedSaveInPlayIsLoggedInTheNextFrameAndTheGameGoesOn()
    {
        var game = new GameWorld(TestContent.Make(), disk: disk.Disk);
        game.Manager.GiveCoins(7);
        disk.WhileWriting = text => throw new IOException("No space left on device");
        game.StepSeconds(1.1f);

        disk.RunWriter();
        // The writer only notes the failure; the log line appears when the next frame asks for it.
        Assert.False(game.World.Log.Contains(LogLevel.Error, "could not be written"));
        game.Step();

        Assert.True(game.World.Log.Contains(LogLevel.Error, "could not be written; the previous save is kept: No space left on device"));
        Assert.Equal(47, game.Manager.Coins);
    }

    [Fact]
    public void TheStartUpWarmUpWritesASaveThatTheGameReadsBackWholeBoardIncluded()
    {
        var log = new RecordingLog();

        // Reads the warm-up's bytes back with the game's own reader, so a field that is written
        // but not understood shows up as a logged error or a wrong value.
        var saved = SavedGame.Read(JsonFields.ParseObject(Encoding.UTF8.GetString(SaveWarmUp.Run()))["game_manager"]!.AsObject(), new EconomySettings(), log);

        Assert.Empty(log.Errors);
        Assert.Equal(1, saved.Coins);
        var board = Board.Read(saved.Boards["warm-up_0"], out var problem);
        Assert.Null(problem);
        Assert.Equal(["CAT"], board!.foundWords);
    }
}
