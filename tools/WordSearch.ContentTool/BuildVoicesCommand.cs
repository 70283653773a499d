using System.Diagnostics;
using WordSearch.Game.Content;
using WordSearch.Game.Flow;
using WordSearch.Game.Words;

namespace WordSearch.ContentTool;

/// <summary>
/// "build-voices": speaks every content word and its English sentence with Festival's HTS voice (US English,
/// cmu_us_slt_arctic_hts) and encodes it as mono OGG Vorbis at 22.05 kHz under content/voices. Needs the Debian
/// packages festival, festvox-us-slt-hts and vorbis-tools on the machine that builds (the player needs nothing).
/// Files that exist are kept unless --force; files of words the content no longer has are removed. The programs
/// get their arguments as a list, never through a shell.
/// </summary>
public static class BuildVoicesCommand
{
    public const string Voice = "voice_cmu_us_slt_arctic_hts";

    public static int Run(string contentDirectory, bool force, TextWriter output, TextWriter errors)
    {
        var content = new ContentLoader(new ConsoleGameLog(errors)).Load(contentDirectory);
        var entries = new WordEntries(content.categoryInfos);
        var jobs = new List<(string Text, string Path)>();
        foreach (var entry in entries.All)
        {
            jobs.Add((entry.Word.ToLowerInvariant(), VoiceFiles.WordPath(contentDirectory, entry.Category, entry.Word)));
            if (entry.EnglishSentence.Length > 0)
                jobs.Add((entry.EnglishSentence.Replace('/', ' '), VoiceFiles.SentencePath(contentDirectory, entry.Category, entry.Word)));
        }
        var todo = jobs.Where(job => force || !File.Exists(job.Path)).ToList();
        var failures = 0;
        Parallel.ForEach(todo, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, job =>
        {
            if (Speak(job.Text, job.Path, out var problem)) return;
            Interlocked.Increment(ref failures);
            lock (errors) errors.WriteLine($"{job.Path}: {problem}");
        });
        // Recordings of words the content no longer has would only weigh the game down.
        var wanted = jobs.Select(job => Path.GetFullPath(job.Path)).ToHashSet();
        var voices = Path.Combine(contentDirectory, VoiceFiles.FolderName);
        var removed = 0;
        foreach (var file in Directory.Exists(voices) ? Directory.GetFiles(voices, "*" + VoiceFiles.Extension, SearchOption.AllDirectories) : [])
        {
            if (wanted.Contains(Path.GetFullPath(file))) continue;
            File.Delete(file);
            removed++;
        }
        var bytes = jobs.Where(job => File.Exists(job.Path)).Sum(job => new FileInfo(job.Path).Length);
        output.WriteLine($"voices: {jobs.Count} files ({todo.Count} made now, {failures} failed, {removed} no longer needed removed), {bytes / 1048576.0:0.0} MB");
        return failures == 0 ? 0 : 1;
    }

    private static bool Speak(string text, string path, out string problem)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var textFile = Path.GetTempFileName();
        var wave = textFile + ".wav";
        try
        {
            File.WriteAllText(textFile, text);
            if (!RunTool("text2wave", ["-eval", "(" + Voice + ")", "-o", wave, textFile], out problem)) return false;
            var encoded = path + ".tmp";
            if (!RunTool("oggenc", ["-Q", "-q", "1", "--resample", "22050", "--downmix", "-o", encoded, wave], out problem)) return false;
            File.Move(encoded, path, overwrite: true);
            return true;
        }
        finally
        {
            File.Delete(textFile);
            if (File.Exists(wave)) File.Delete(wave);
        }
    }

    private static bool RunTool(string program, IReadOnlyList<string> arguments, out string problem)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start)!;
            var error = process.StandardError.ReadToEnd();
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            problem = process.ExitCode == 0 ? "" : $"{program} exited with {process.ExitCode}: {error.Trim()}";
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            problem = $"{program} cannot be started ({e.Message}); install festival, festvox-us-slt-hts and vorbis-tools";
            return false;
        }
    }

    private sealed class ConsoleGameLog(TextWriter errors) : IGameLog
    {
        public void Info(string message)
        {
        }

        public void Warning(string message) => errors.WriteLine(message);

        public void Error(string message) => errors.WriteLine(message);
    }
}
