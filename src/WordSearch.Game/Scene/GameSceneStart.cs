using WordSearch.Game.Content;
using WordSearch.Game.Records;
using WordSearch.Game.Services;

namespace WordSearch.Game.Scene;

/// <summary>What one build of the game's scene starts with: the run's start choices and the active profile's records.</summary>
internal sealed record GameSceneStart(bool Autoplay, string? StartScreen, bool Tutorial, TimeProvider Clock, string ProfileFolder, PlayerRecords Records, IAnalytics Analytics, bool Debug,
    string? StartTheme = null, string? ImportPath = null, PreloadedContent? Content = null);
