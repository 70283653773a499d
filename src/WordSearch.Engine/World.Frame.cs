using WordSearch.Engine.Input;

namespace WordSearch.Engine;

public sealed partial class World
{
    // The one place that fixes the order of a frame.
    private void RunFrame()
    {
        Keys.BeginFrame();
        TakeInput();
        drawList.Clear(ScreenSize);
        drawList.ClearColor = LetterboxColor;
    }

    private void TakeInput()
    {
        while (Input.TryTake(out var inputEvent))
        {
            switch (inputEvent.Kind)
            {
                case InputEventKind.KeyDown:
                    Keys.Press(inputEvent.Key);
                    break;
                case InputEventKind.KeyUp:
                    Keys.Release(inputEvent.Key);
                    break;
                case InputEventKind.Focus:
                    if (HasFocus == inputEvent.Flag) break;
                    HasFocus = inputEvent.Flag;
                    break;
                case InputEventKind.Pause:
                    if (IsPaused == inputEvent.Flag) break;
                    IsPaused = inputEvent.Flag;
                    break;
            }
        }
    }

    private void InitializeScene()
    {
    }

    private void BroadcastQuit()
    {
    }
}
