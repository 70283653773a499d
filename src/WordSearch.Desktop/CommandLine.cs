/*
 * Reads the argument list once from left to right and builds a DesktopOptions record, replacing it
 * with a changed copy for each option understood. Plain flags are finished inside the first
 * switch; options that take a value leave it, share one check that the value is there, and go
 * through a second switch, where values with a format of their own have a helper. A helper returns
 * null and sets the error text, which ends the parse, so the caller hears of the first bad
 * argument only. The one rule that spans two options is checked after the loop, so their order
 * does not matter.
 */
using System.Globalization;

namespace WordSearch.Desktop;

/// <summary>Turns the program's arguments into <see cref="DesktopOptions"/>; a bad argument gives an error message instead.</summary>
public static class CommandLine
{
    /// <summary>Exit code for arguments the program cannot use.</summary>
    public const int UsageExitCode = 2;

    // Large enough for any monitor, small enough that width * height * 4 bytes stays far from overflow.
    private const int MaximumWindowSide = 16384;

    // At 60 frames a second this keeps a frame's step below the world's longest (1/3 s), so motion stays smooth.
    private const int MaximumSpeed = 20;

    /// <summary>
    /// Written by hand, so it must change together with what it quotes: the 1 to 20 of --speed
    /// repeats MaximumSpeed, and 540x960 repeats the defaults in DesktopOptions. Screen and theme
    /// names are listed here but not checked by the parser, which passes them on as typed.
    /// </summary>
    public const string Usage =
        """
        Usage: WordSearch [options]

          --data-dir DIR      keep saves and preferences in DIR (default: $XDG_DATA_HOME/WordSearch or
                              ~/.local/share/WordSearch on Linux, %APPDATA%\WordSearch on Windows,
                              ~/Library/Application Support/WordSearch on macOS)
          --seed N            seed of the random numbers (a whole number)
          --size WxH          window size in pixels when it opens (default 540x960)
          --frames N          quit after N frames
          --screenshot FILE   save the last frame before quitting as a PNG file
          --screenshot-at N,M also save frames N, M, ... as FILE-N.png, FILE-M.png; the game then
                              advances exactly 1/60 s per frame
          --autoplay          let the game play by itself, going on from the saved progress
          --speed N           run the game's clock N times as fast (1 to 20), for long autoplay runs
          --screen ID         open this screen (menu, category, main, levels, game, login_facebook,
                              leaderboards, records, themes, wordbook, daily) or popup
                              (settings, category_selected, unlock_category, closeapp, ...) after start
          --date YYYY-MM-DD   play as if today (UTC) were this day, for the daily gift, the daily puzzle
                              (今日のパズル) with its streak and the word reviews
          --theme NAME        show this wallpaper from the start, bought or not (light, sakura, autumn,
                              snow, rain, ocean, sky, night, calm)
          --debug             development build: F12 opens the debug console (help lists its commands)
          --import FILE       preview a word list (CSV or TSV with a header line) to import as your own
                              words; dropping the file onto the window does the same
          --demo              show the toolkit demonstration scene
          --demo art          show every sprite of the art kit; keys 1-6 play the sounds, M the music
          --export-icons DIR  write the game's icon as PNG files (hicolor/NxN/apps/wordsearch.png) and exit
          --help              show this text

        Keys: Escape goes back, F11 switches fullscreen.
        """;

    /// <summary>The options the arguments ask for, or null and a one-line reason.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        // Starts from the defaults in DesktopOptions. An option given twice keeps its last value,
        // because each copy overwrites the property; a second --screenshot-at replaces the first
        // list and does not add to it.
        var options = new DesktopOptions();
        error = "";
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            switch (name)
            {
                // The loop goes on after --help, so a bad argument further along still yields null
                // and an error, not the help option.
                case "--help" or "-h":
                    options = options with { Help = true };
                    continue;
                case "--demo":
                    // The index goes in by reference because a page name, when there is one, is
                    // consumed along with the option.
                    if (!TryParseDemo(args, ref i, out var demo, out error)) return null;
                    options = options with { Demo = demo };
                    continue;
                case "--autoplay":
                    options = options with { Autoplay = true };
                    continue;
                case "--debug":
                    options = options with { Debug = true };
                    continue;
                // This break leaves only the switch and carries on with the value check below. A
                // new option with a value needs its name here and an arm in the second switch;
                // with the name alone it would land in the last arm and be parsed as a window
                // size.
                case "--data-dir" or "--export-icons" or "--seed" or "--size" or "--frames" or "--screenshot" or "--screenshot-at" or "--screen" or "--speed"
                    or "--date" or "--theme" or "--import":
                    break;
                default:
                    // Names are compared whole and case-sensitively, so "--seed=5" and "--Seed"
                    // end up here too.
                    error = $"unknown argument '{name}'";
                    return null;
            }
            // "--data-dir --demo" is a forgotten value, not a directory called "--demo".
            if (i + 1 >= args.Count || args[i + 1].Length == 0 || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            {
                // Only a double dash counts as a forgotten value, so "--seed -5" gets through to
                // ParseSeed. A folder really called "--demo" can be given as "./--demo".
                error = $"{name} needs a value";
                return null;
            }
            // Moves onto the value, and the loop's own step then passes it: with "--seed 7
            // --debug", i goes from 0 to 1 here and to 2 for the next option.
            var value = args[++i];
            // The last arm can only be --size, since every other name let through above has its
            // own arm. The import path is made absolute at once, against the folder the program
            // was started in.
            DesktopOptions? next = name switch
            {
                "--data-dir" => options with { DataDirectory = value },
                "--screen" => options with { StartScreen = value },
                "--theme" => options with { StartTheme = value },
                "--import" => options with { ImportPath = Path.GetFullPath(value) },
                "--export-icons" => options with { ExportIconsDirectory = value },
                "--screenshot" => ParseScreenshot(options, value, out error),
                "--seed" => ParseSeed(options, value, out error),
                "--frames" => ParseFrames(options, value, out error),
                "--screenshot-at" => ParseScreenshotFrames(options, value, out error),
                "--speed" => ParseSpeed(options, value, out error),
                "--date" => ParseDate(options, value, out error),
                _ => ParseSize(options, value, out error),
            };
            if (next is null) return null;
            options = next;
        }
        // Split returns at least one piece, so the list is empty only when --screenshot-at was not
        // given.
        if (options.ScreenshotFrames.Count > 0 && options.ScreenshotPath is null)
        {
            error = "--screenshot-at needs --screenshot FILE to name the pictures";
            return null;
        }
        return options;
    }

    /// <summary>
    /// One bad piece refuses the whole list. Empty pieces are kept by Split and digits alone are
    /// accepted, so "60,", "60,,120" and "60, 120" all fail. Order and duplicates stay as typed.
    /// </summary>
    private static DesktopOptions? ParseScreenshotFrames(DesktopOptions options, string value, out string error)
    {
        error = "";
        var frames = new List<int>();
        foreach (var piece in value.Split(','))
        {
            if (!int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var frame) || frame <= 0)
            {
                error = $"--screenshot-at needs positive whole frame numbers separated by commas, for example 60,120, not '{value}'";
                return null;
            }
            frames.Add(frame);
        }
        return options with { ScreenshotFrames = frames };
    }

    // The page name is optional, so whatever follows --demo and is not an option must be one.
    private static bool TryParseDemo(IReadOnlyList<string> args, ref int i, out DemoKind demo, out string error)
    {
        error = "";
        demo = DemoKind.Toolkit;
        // The index stays put here, so in "--demo --debug" the loop still reads --debug. Anything
        // else is taken as a page name, even "-h" or an empty argument, and is refused unless it
        // is "art".
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return true;
        var page = args[++i];
        if (page == "art")
        {
            demo = DemoKind.Art;
            return true;
        }
        error = $"--demo shows the toolkit, or with 'art' the art kit; there is no '{page}' demo";
        return false;
    }

    /// <summary>
    /// The exact pattern with the invariant culture reads the same on every machine, whatever its
    /// regional calendar. "2026-2-3" fails for its missing zeros and "2026-02-30" because there is
    /// no such day.
    /// </summary>
    private static DesktopOptions? ParseDate(DesktopOptions options, string value, out string error)
    {
        error = "";
        if (DateOnly.TryParseExact(value, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
            return options with { Today = day };
        error = $"--date needs a day written YYYY-MM-DD, for example 2026-12-26, not '{value}'";
        return null;
    }

    /// <summary>
    /// Checks the ending alone, in any letter case; whether the file can be written shows only when
    /// the picture is saved.
    /// </summary>
    private static DesktopOptions? ParseScreenshot(DesktopOptions options, string value, out string error)
    {
        error = "";
        if (value.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) return options with { ScreenshotPath = value };
        error = $"--screenshot writes a PNG file; '{value}' does not end in .png";
        return null;
    }

    /// <summary>
    /// A leading sign is allowed, but no spaces, separators or decimals. 2147483648 is one past the
    /// int range, so TryParse returns false and the message names the limits.
    /// </summary>
    private static DesktopOptions? ParseSeed(DesktopOptions options, string value, out string error)
    {
        error = "";
        if (int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)) return options with { Seed = seed };
        error = $"--seed needs a whole number from {int.MinValue} to {int.MaxValue}, not '{value}'";
        return null;
    }

    /// <summary>
    /// Digits only, so "-3" and "1.5" fail in TryParse, while "0" and "21" parse and are then
    /// stopped by the range.
    /// </summary>
    private static DesktopOptions? ParseSpeed(DesktopOptions options, string value, out string error)
    {
        error = "";
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var speed) && speed is >= 1 and <= MaximumSpeed)
            return options with { Speed = speed };
        error = $"--speed needs a whole number from 1 to {MaximumSpeed}, not '{value}'";
        return null;
    }

    /// <summary>
    /// Zero is refused; running without a frame limit is expressed by leaving the option out, which
    /// keeps Frames null.
    /// </summary>
    private static DesktopOptions? ParseFrames(DesktopOptions options, string value, out string error)
    {
        error = "";
        if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0) return options with { Frames = frames };
        error = $"--frames needs a positive whole number, not '{value}'";
        return null;
    }

    /// <summary>
    /// Either letter case of x separates the sides. The count is tested first so that parts[1]
    /// exists: "540" gives one part, "1x2x3" three, and "540x" gives two but fails on the empty
    /// height. At the limit, 16384 * 16384 * 4 is 1,073,741,824 bytes, half the int range.
    /// </summary>
    private static DesktopOptions? ParseSize(DesktopOptions options, string value, out string error)
    {
        error = "";
        var parts = value.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is > 0 and <= MaximumWindowSide && height is > 0 and <= MaximumWindowSide)
        {
            return options with { WindowWidth = width, WindowHeight = height };
        }
        error = $"--size needs WIDTHxHEIGHT in pixels from 1 to {MaximumWindowSide}, for example 540x960, not '{value}'";
        return null;
    }
}
