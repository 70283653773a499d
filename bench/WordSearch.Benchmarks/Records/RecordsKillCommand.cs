using System.Diagnostics;
using Microsoft.Data.Sqlite;
using WordSearch.Game.Records;

namespace WordSearch.Benchmarks.Records;

/// <summary>
/// The "records-kill" command: starts a child process that writes learning-log events as fast as it can, kills it
/// (the equivalent of kill -9) after a random moment, and checks that the file still opens and passes SQLite's
/// integrity check with every committed event readable. Usage: records-kill [--runs N].
/// </summary>
public static class RecordsKillCommand
{
    public const string WriterCommand = "records-writer";

    public static int Run(string[] args)
    {
        var runs = args.Length > 1 && args[0] == "--runs" ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 20;
        var folder = Path.Combine(Path.GetTempPath(), "wordsearch-kill-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, RecordsDatabase.FileName);
        var random = new Random(1);
        var failures = 0;
        long events = 0;
        for (var run = 0; run < runs; run++)
        {
            var start = new ProcessStartInfo(Environment.ProcessPath!) { UseShellExecute = false };
            if (Environment.ProcessPath!.EndsWith("dotnet", StringComparison.Ordinal)) start.ArgumentList.Add(typeof(RecordsKillCommand).Assembly.Location);
            start.ArgumentList.Add(WriterCommand);
            start.ArgumentList.Add(path);
            using var child = Process.Start(start)!;
            Thread.Sleep(300 + random.Next(700));
            child.Kill();
            child.WaitForExit();
            var (ok, count) = Check(path);
            if (!ok) failures++;
            events = count;
        }
        Console.WriteLine($"records-kill: {runs} writers killed mid-write, {failures} unreadable files, {events} events kept in {path}");
        return failures == 0 ? 0 : 1;
    }

    /// <summary>The child: opens the file and writes events in small batches until it is killed.</summary>
    public static int Write(string[] args)
    {
        using var database = RecordsDatabase.Open(args[0], new ConsoleLog(), TimeProvider.System);
        using var writer = new EventWriter(database, new ConsoleLog());
        for (long i = 0; ; i++)
        {
            writer.Enqueue(new LearningEvent(1, 0, i, LearningEventNames.WordFound, Word: "WORD" + (i % 500), Board: "kill_0", Seconds: i, Hinted: false));
            if (i % 50 == 0) writer.Flush();
        }
    }

    private static (bool Ok, long Events) Check(string path)
    {
        try
        {
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA integrity_check";
            var ok = (string?)command.ExecuteScalar() == "ok";
            command.CommandText = "SELECT count(*) FROM events";
            return (ok, (long)command.ExecuteScalar()!);
        }
        catch (SqliteException e)
        {
            Console.Error.WriteLine("records-kill: " + e.Message);
            return (false, 0);
        }
    }
}
