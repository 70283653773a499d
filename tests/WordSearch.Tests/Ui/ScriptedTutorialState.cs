/*
 * Holds the tutorial's visibility and stage as plain settable values for tests to script.
 */
using WordSearch.Game.Ui;

namespace WordSearch.Tests.Ui;

public sealed class ScriptedTutorialState : ITutorialState
{
    public bool IsShown { get; set; } = true;

    public int TutorialStage { get; set; } = 12;
}
