using System.Globalization;
using WordSearch.Game.Flow;

namespace WordSearch.Game.Records;

/// <summary>
/// Each profile's own folder under the data folder, named by the profile's id and never by its name, so any name
/// is safe; the profile's save file lives there in its usual format.
/// </summary>
public sealed class ProfileFolders(string dataDirectory, IGameLog log)
{
    private const string Prefix = "[Profiles] ";

    public const string FolderName = "profiles";

    public string FolderOf(Profile profile) =>
        Path.Combine(dataDirectory, FolderName, profile.Id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The profile's folder, created when missing.</summary>
    public string Prepare(Profile profile)
    {
        var folder = FolderOf(profile);
        Directory.CreateDirectory(folder);
        return folder;
    }

    /// <summary>
    /// The ids of the profile folders that hold a save, lowest first. When the records file had to be replaced, the
    /// saves in these folders are still the players': their profiles are made again under the same ids.
    /// </summary>
    public IReadOnlyList<long> IdsWithSaves(string saveFileName)
    {
        var root = Path.Combine(dataDirectory, FolderName);
        if (!Directory.Exists(root)) return [];
        var ids = new List<long>();
        foreach (var folder in Directory.EnumerateDirectories(root))
        {
            if (long.TryParse(Path.GetFileName(folder), NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id > 0
                && File.Exists(Path.Combine(folder, saveFileName)))
                ids.Add(id);
        }
        ids.Sort();
        return ids;
    }

    /// <summary>
    /// A save from before profiles existed (in the data folder itself) becomes the profile's save, when the profile
    /// has none yet: everything the player earned stays theirs. The file is moved in one rename.
    /// </summary>
    public void AdoptEarlierSave(Profile profile, string saveFileName)
    {
        var earlier = Path.Combine(dataDirectory, saveFileName);
        var target = Path.Combine(Prepare(profile), saveFileName);
        if (!File.Exists(earlier) || File.Exists(target)) return;
        try
        {
            File.Move(earlier, target);
            log.Info(Prefix + "The save " + earlier + " now belongs to the profile " + profile.Id.ToString(CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            File.Copy(earlier, target);
            log.Warning(Prefix + "The save " + earlier + " could not be moved (" + e.Message + "); the profile starts from a copy of it");
        }
    }
}
