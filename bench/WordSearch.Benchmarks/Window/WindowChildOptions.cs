using System.Globalization;

namespace WordSearch.Benchmarks.Window;

/// <summary>What one measured window runs: the game or the floor, its size, how many frames, how it paces them.</summary>
/// A still run may ask for the player's reduce-motion switch, which stops the theme's living layer.
public sealed record WindowChildOptions(bool Game, int Width, int Height, int Frames, bool Uncapped, bool Autoplay, string? Screen, bool ReduceMotion = false)
{
    /// <summary>The arguments that make a child process run these options.</summary>
    public IEnumerable<string> ToArguments()
    {
        yield return Game ? "game" : "floor";
        yield return "--size";
        yield return $"{Width}x{Height}";
        yield return "--frames";
        yield return Frames.ToString(CultureInfo.InvariantCulture);
        if (Uncapped) yield return "--uncapped";
        if (Autoplay) yield return "--autoplay";
        if (ReduceMotion) yield return "--reduce-motion";
        if (Screen is not null)
        {
            yield return "--screen";
            yield return Screen;
        }
    }

    /// <summary>Reads what <see cref="ToArguments"/> wrote; null when the arguments are not of that form.</summary>
    public static WindowChildOptions? Parse(string[] args)
    {
        if (args.Length == 0 || args[0] is not ("game" or "floor")) return null;
        var options = new WindowChildOptions(args[0] == "game", 540, 960, 600, false, false, null);
        for (var i = 1; i < args.Length; i++)
        {
            var hasValue = i + 1 < args.Length;
            switch (args[i])
            {
                case "--size" when hasValue && TryParseSize(args[i + 1], out var width, out var height):
                    options = options with { Width = width, Height = height };
                    i++;
                    break;
                case "--frames" when hasValue && int.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var frames) && frames > 0:
                    options = options with { Frames = frames };
                    i++;
                    break;
                case "--screen" when hasValue:
                    options = options with { Screen = args[++i] };
                    break;
                case "--uncapped": options = options with { Uncapped = true }; break;
                case "--autoplay": options = options with { Autoplay = true }; break;
                case "--reduce-motion": options = options with { ReduceMotion = true }; break;
                default: return null;
            }
        }
        return options;
    }

    public static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x');
        return parts.Length == 2
            && int.TryParse(parts[0], CultureInfo.InvariantCulture, out width) && width > 0
            && int.TryParse(parts[1], CultureInfo.InvariantCulture, out height) && height > 0;
    }
}
