/*
 * Takes learning events from callers and stores them in SQLite from a single worker thread.
 * Enqueue puts an event in the queue and wakes the worker; Run repeatedly takes the whole queue
 * through TakeBatch and writes it in one transaction. The queue and the two flags are shared under
 * one lock, while the database work happens outside it, so callers do not wait for the disk. Flush
 * waits for the worker to become idle, and Dispose lets it drain the queue before closing the
 * connection.
 */
using Microsoft.Data.Sqlite;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Records;

/// <summary>
/// Writes the learning log off the frame: events wait in a queue and a worker thread, on its own connection,
/// writes everything waiting in one transaction. Logging costs the caller a lock and a queue slot.
/// </summary>
public sealed class EventWriter : ILearningLogSink, IDisposable
{
    private const string Prefix = "[Records] ";

    /// <summary>
    /// Guards pending, stopping and writing, and carries the signals for both the worker and
    /// threads waiting in Flush, hence PulseAll rather than Pulse.
    /// </summary>
    private readonly object gate = new();
    private readonly Queue<LearningEvent> pending = new();
    /// <summary>
    /// Used by the worker thread alone, so it can be read outside the lock while new events collect
    /// in pending.
    /// </summary>
    private readonly List<LearningEvent> batch = [];
    private readonly SqliteConnection connection;
    private readonly IGameLog log;
    private readonly Thread worker;
    private readonly Words.WordReviewWriter reviews;
    private bool stopping;
    /// <summary>
    /// True from taking a batch until it is committed or has failed; the queue is already empty
    /// then, so Flush has to check this too.
    /// </summary>
    private bool writing;

    public EventWriter(RecordsDatabase database, IGameLog log)
    {
        // The connection and the review writer must exist before the worker starts, because Run
        // uses both.
        connection = database.OpenConnection();
        reviews = new Words.WordReviewWriter(connection);
        this.log = log;
        // A background thread does not keep the process alive, so Dispose is what makes sure the
        // queue is drained at quit.
        worker = new Thread(Run) { IsBackground = true, Name = "Learning log writer" };
        worker.Start();
    }

    /// <summary>The number of events written so far.</summary>
    public long Written { get; private set; }

    public void Enqueue(in LearningEvent entry)
    {
        lock (gate)
        {
            pending.Enqueue(entry);
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every event queued so far is written (before a read that must see them, and at quit).</summary>
    public void Flush()
    {
        lock (gate)
        {
            while ((pending.Count > 0 || writing) && worker.IsAlive) Monitor.Wait(gate);
        }
    }

    /// <summary>Writes what waits and stops the worker.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            stopping = true;
            Monitor.PulseAll(gate);
        }
        // Joined outside the lock, since the worker needs the lock to finish; the connection is
        // closed only after its last use.
        worker.Join();
        connection.Dispose();
    }

    private void Run()
    {
        using var insertEvent = connection.CreateCommand();
        insertEvent.CommandText = """
            INSERT INTO events (profile_id, session_started_at, at, name, parameter, value, word, board, seconds, hinted)
            VALUES ($profile, $session, $at, $name, $parameter, $value, $word, $board, $seconds, $hinted)
            """;
        var eventParameters = new[] { "$profile", "$session", "$at", "$name", "$parameter", "$value", "$word", "$board", "$seconds", "$hinted" }
            .Select(name => insertEvent.Parameters.Add(new SqliteParameter { ParameterName = name })).ToArray();
        // The first event of a session inserts its row and later ones only move last_at forward:
        // with 500 stored, an event at 450 leaves 500.
        using var touchSession = connection.CreateCommand();
        touchSession.CommandText = "INSERT INTO sessions (profile_id, started_at, last_at) VALUES ($profile, $session, $at) "
            + "ON CONFLICT (profile_id, started_at) DO UPDATE SET last_at = max(last_at, excluded.last_at)";
        var sessionParameters = new[] { "$profile", "$session", "$at" }
            .Select(name => touchSession.Parameters.Add(new SqliteParameter { ParameterName = name })).ToArray();
        while (TakeBatch())
        {
            try
            {
                // The event, its session and its word review are committed together; leaving the
                // block without a commit rolls the whole batch back.
                using var transaction = connection.BeginTransaction();
                insertEvent.Transaction = touchSession.Transaction = transaction;
                foreach (var entry in batch)
                {
                    Bind(eventParameters, entry.ProfileId, entry.SessionStartedAt, entry.At, entry.Name, entry.Parameter, entry.Value,
                        entry.Word, entry.Board, entry.Seconds, entry.Hinted is { } hinted ? (hinted ? 1 : 0) : null);
                    insertEvent.ExecuteNonQuery();
                    Bind(sessionParameters, entry.ProfileId, entry.SessionStartedAt, entry.At);
                    touchSession.ExecuteNonQuery();
                    reviews.Apply(transaction, entry);
                }
                transaction.Commit();
                Written += batch.Count;
            }
            catch (SqliteException e)
            {
                // A failed batch is logged and dropped, not queued again, and the worker goes on
                // with the next one.
                log.Error(Prefix + batch.Count + " learning-log events could not be written: " + e.Message);
            }
            lock (gate)
            {
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    private static void Bind(SqliteParameter[] parameters, params object?[] values)
    {
        // Values are matched to parameters by position, so both lists must keep the same order;
        // null becomes DBNull, which SQLite stores as NULL.
        for (var i = 0; i < parameters.Length; i++) parameters[i].Value = values[i] ?? DBNull.Value;
    }

    // Waits for events; false once stopping with nothing left to write.
    private bool TakeBatch()
    {
        lock (gate)
        {
            while (pending.Count == 0 && !stopping) Monitor.Wait(gate);
            // Stopping alone does not end the loop: events still queued are returned as one more
            // batch first.
            if (pending.Count == 0) return false;
            batch.Clear();
            while (pending.TryDequeue(out var entry)) batch.Add(entry);
            // Set under the same lock that empties the queue, so Flush cannot see an empty queue
            // and an idle worker in between.
            writing = true;
            return true;
        }
    }
}
