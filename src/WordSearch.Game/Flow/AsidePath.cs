using System.Globalization;

namespace WordSearch.Game.Flow;

/// <summary>Where a file the game cannot use is moved: beside it, named with the date and time, never over an earlier one.</summary>
public static class AsidePath
{
    /// <summary>"PATH.corrupt-YYYYMMDD-HHMMSS", with "-2", "-3", ... when that name is taken.</summary>
    public static string For(string path, TimeProvider clock)
    {
        var stamp = clock.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = path + ".corrupt-" + stamp;
        for (var n = 2; File.Exists(aside); n++) aside = path + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        return aside;
    }
}
