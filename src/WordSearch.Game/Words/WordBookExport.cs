using System.Globalization;
using System.Text;

namespace WordSearch.Game.Words;

/// <summary>Writes a profile's word book as a CSV file in the documents folder, in one step (a temporary file renamed over), and says where.</summary>
public static class WordBookExport
{
    /// <summary>The file written, or null with the reason when it could not be.</summary>
    public static string? Write(string folder, long profileId, DateTimeOffset now, string csv, out string reason)
    {
        reason = "";
        // The name is made of the profile's id and the date, never of anything the player typed.
        var name = string.Create(CultureInfo.InvariantCulture, $"wordbook-{profileId}-{now:yyyyMMdd}.csv");
        var path = Path.Combine(folder, name);
        try
        {
            Directory.CreateDirectory(folder);
            var temporary = path + ".tmp";
            File.WriteAllText(temporary, csv, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
            File.Move(temporary, path, overwrite: true);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            reason = e.Message;
            return null;
        }
    }
}
