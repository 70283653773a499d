/*
 * Carries one frame from queued host input to a finished draw list. Step sets the window mapping
 * and the clock before RunFrame, which first drains the input queue, so updates, tasks and late
 * updates see this frame's keys, focus and dropped files.
 */
using WordSearch.Engine.Input;

namespace WordSearch.Engine;

public sealed partial class World
{
    // The one place that fixes the order of a frame. The host presents the draw list after the step returns.
    private void RunFrame()
    {
        Keys.BeginFrame();
        // Cleared before input is taken, so dropped paths stay readable through this frame's
        // updates and are gone in the next.
        droppedFiles.Clear();
        TakeInput();
        pointer.UpdateHover();
        Focus.Run(Keys);
        Lifecycle.RunUpdate();
        Tasks.RunFramePass();
        Lifecycle.RunLateUpdate();
        // Layout follows the late updates, so changes made there still reach this frame's draw
        // list.
        Layout.Rebuild();
        BuildDrawList();
        Tasks.RunEndOfFramePass();
        Lifecycle.FlushDestroys();
    }

    // Events are handled in the order they happened, so a key and a click keep their order.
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
                case InputEventKind.Text:
                    Keys.Type(inputEvent.PointerId);
                    break;
                // A report that repeats the current state matches no case and is dropped. HasFocus
                // starts true, so a first report of gained focus broadcasts nothing.
                case InputEventKind.Focus when HasFocus != inputEvent.Flag:
                    HasFocus = inputEvent.Flag;
                    BroadcastFocus(HasFocus);
                    break;
                case InputEventKind.Pause when IsPaused != inputEvent.Flag:
                    IsPaused = inputEvent.Flag;
                    BroadcastPause(IsPaused);
                    break;
                case InputEventKind.FilesDropped when inputEvent.Files is { } files:
                    droppedFiles.AddRange(files);
                    break;
                case InputEventKind.PointerDown:
                    Focus.PointerPressed();
                    Dispatch(inputEvent);
                    break;
                case InputEventKind.PointerMove or InputEventKind.PointerUp or InputEventKind.Wheel:
                    Dispatch(inputEvent);
                    break;
            }
        }
    }
}
