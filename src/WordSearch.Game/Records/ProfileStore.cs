using Microsoft.Data.Sqlite;

namespace WordSearch.Game.Records;

/// <summary>The profiles and who is whose friend, in the records database. Every statement takes its values as parameters.</summary>
public sealed class ProfileStore(SqliteConnection connection, TimeProvider clock, Content.BlockedWords? blockedWords = null)
{
    private readonly Content.BlockedWords blocked = blockedWords ?? new([]);

    /// <summary>The number of owl colours a profile can pick.</summary>
    public static int AvatarCount => Art.Sprites.MascotSprites.AvatarFeathers.Count;

    /// <summary>The name of the profile made silently at the first start, which takes over a save from before profiles.</summary>
    public const string FirstProfileName = "プレイヤー1";

    /// <summary>Every profile, oldest first.</summary>
    public IReadOnlyList<Profile> All()
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT id, name, avatar FROM profiles ORDER BY id";
        return Read(command);
    }

    public Profile? Find(long id)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT id, name, avatar FROM profiles WHERE id = $id";
        command.Parameters.AddWithValue("$id", id);
        return Read(command).FirstOrDefault();
    }

    /// <summary>Adds a profile; null with the message for the player when the name is empty, too long or taken.</summary>
    public Profile? Create(string typedName, int avatar, out string message)
    {
        if (ProfileName.Normalize(typedName, blocked, out message) is not { } name) return null;
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO profiles (name, avatar, created_at) VALUES ($name, $avatar, $now) ON CONFLICT (name) DO NOTHING RETURNING id";
        command.Parameters.AddWithValue("$name", name);
        command.Parameters.AddWithValue("$avatar", Math.Clamp(avatar, 0, AvatarCount - 1));
        command.Parameters.AddWithValue("$now", clock.GetUtcNow().ToUnixTimeMilliseconds());
        if (command.ExecuteScalar() is not long id)
        {
            message = ProfileName.TakenMessage;
            return null;
        }
        return new Profile(id, name, Math.Clamp(avatar, 0, AvatarCount - 1));
    }

    /// <summary>
    /// Makes a profile again under the id its folder has, named "プレイヤー" and the id (the name was kept in the lost
    /// records); an id or name already there is left as it is.
    /// </summary>
    public void Restore(long id)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO profiles (id, name, avatar, created_at) VALUES ($id, $name, 0, $now) ON CONFLICT DO NOTHING";
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$name", RestoredName(id));
        command.Parameters.AddWithValue("$now", clock.GetUtcNow().ToUnixTimeMilliseconds());
        command.ExecuteNonQuery();
    }

    /// <summary>The name a profile made again from its folder gets: the first one is "プレイヤー1", as at a first start.</summary>
    public static string RestoredName(long id) => "プレイヤー" + id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The first profile, made now when there is none yet.</summary>
    public Profile FirstOrCreate()
    {
        if (All() is [var first, ..]) return first;
        return Create(FirstProfileName, 0, out _) ?? All()[0];
    }

    /// <summary>Marks or unmarks <paramref name="friendId"/> as a friend of <paramref name="profileId"/> (one way, as a player picks them).</summary>
    public void SetFriend(long profileId, long friendId, bool isFriend)
    {
        if (profileId == friendId) return;
        using var command = connection.CreateCommand();
        command.CommandText = isFriend
            ? "INSERT OR IGNORE INTO friends (profile_id, friend_id) VALUES ($profile, $friend)"
            : "DELETE FROM friends WHERE profile_id = $profile AND friend_id = $friend";
        command.Parameters.AddWithValue("$profile", profileId);
        command.Parameters.AddWithValue("$friend", friendId);
        command.ExecuteNonQuery();
    }

    public bool IsFriend(long profileId, long friendId)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT 1 FROM friends WHERE profile_id = $profile AND friend_id = $friend";
        command.Parameters.AddWithValue("$profile", profileId);
        command.Parameters.AddWithValue("$friend", friendId);
        return command.ExecuteScalar() is not null;
    }

    private static List<Profile> Read(SqliteCommand command)
    {
        var profiles = new List<Profile>();
        using var reader = command.ExecuteReader();
        while (reader.Read()) profiles.Add(new Profile(reader.GetInt64(0), reader.GetString(1), reader.GetInt32(2)));
        return profiles;
    }
}
