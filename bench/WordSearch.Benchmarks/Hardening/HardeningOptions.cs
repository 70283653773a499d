using System.Globalization;

namespace WordSearch.Benchmarks.Hardening;

/// <summary>
/// The options of the kill and soak runs: a fresh data folder under /tmp unless one is given, and the built game
/// (found in the repository unless one is given, so that a run can go on while the repository is built again).
/// </summary>
public sealed record HardeningOptions(int Count, double Minutes, int Speed, double MinimumSeconds, double MaximumSeconds, int Seed, string DataDirectory, string? Game = null)
{
    public static HardeningOptions? Parse(string[] args, int count = 0, double minutes = 0, int speed = 1)
    {
        var options = new HardeningOptions(count, minutes, speed, 1.5, 8, 1, "");
        string? dataDirectory = null;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            var value = args[i + 1];
            switch (args[i])
            {
                case "--count": options = options with { Count = int.Parse(value, CultureInfo.InvariantCulture) }; break;
                case "--minutes": options = options with { Minutes = double.Parse(value, CultureInfo.InvariantCulture) }; break;
                case "--speed": options = options with { Speed = int.Parse(value, CultureInfo.InvariantCulture) }; break;
                case "--min": options = options with { MinimumSeconds = double.Parse(value, CultureInfo.InvariantCulture) }; break;
                case "--max": options = options with { MaximumSeconds = double.Parse(value, CultureInfo.InvariantCulture) }; break;
                case "--seed": options = options with { Seed = int.Parse(value, CultureInfo.InvariantCulture) }; break;
                case "--data-dir": dataDirectory = value; break;
                case "--game": options = options with { Game = Path.GetFullPath(value) }; break;
                default:
                    Console.Error.WriteLine("options: --count N --minutes M --speed S --min SECONDS --max SECONDS --seed N --data-dir DIR --game WordSearch.Desktop.dll");
                    return null;
            }
        }
        dataDirectory ??= Path.Combine(Path.GetTempPath(), "wordsearch-run-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(dataDirectory);
        return options with { DataDirectory = Path.GetFullPath(dataDirectory) };
    }
}
