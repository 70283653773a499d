/*
 * Builds the demonstration's working controls (button, toggle and slider) in one panel, and the
 * welcome popup below it. Each builder lays out its parts, adds the control and connects a handler
 * that rewrites a label. BuildPopup returns its fade group so that the caller can fade it in,
 * while its OK button starts the fade out.
 */
using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Demo;

public static partial class DemoScene
{
    private static void BuildControls(DemoKit kit, SceneObject page)
    {
        var panel = kit.Panel(page, "Controls", Margin, 1170f, Width, 260f, Color.White);
        BuildButton(kit, panel);
        BuildToggle(kit, panel);
        BuildSlider(kit, panel);
    }

    private static void BuildButton(DemoKit kit, SceneObject panel)
    {
        var buttonObject = kit.Panel(panel, "Button", 30f, 30f, 330f, 96f, Coral);
        kit.Label(buttonObject, "Label", 0f, 0f, 330f, 96f, "ボタン Button", 40, Color.White, TextAnchor.MiddleCenter);
        var count = kit.Label(panel, "Clicks", 380f, 30f, 260f, 96f, "0 回", 40, Ink, TextAnchor.MiddleLeft);
        // Captured by the handler, so the count lasts as long as the button does. It is raised
        // before it is written: the first click shows 1.
        var clicks = 0;
        buttonObject.AddComponent<Button>().OnClick += () => count.Content = $"{++clicks} 回";
    }

    private static void BuildToggle(DemoKit kit, SceneObject panel)
    {
        var box = kit.Panel(panel, "Toggle", 640f, 38f, 80f, 80f, Shade);
        var mark = kit.Panel(box, "Checkmark", 14f, 14f, 52f, 52f, Teal).GetComponent<Image>()!;
        // Smaller corners than a panel's, so the box reads as a check box rather than a dot.
        box.GetComponent<Image>()!.PixelsPerUnitMultiplier = 2f;
        mark.PixelsPerUnitMultiplier = 3f;
        var label = kit.Label(panel, "ToggleLabel", 740f, 30f, 200f, 96f, "音 ON", 40, Ink, TextAnchor.MiddleLeft);
        var toggle = box.AddComponent<Toggle>();
        toggle.Checkmark = mark;
        // Set before the handler is attached, so the label's starting text has to agree with this
        // state by hand.
        toggle.IsOn = true;
        toggle.OnValueChanged += on => label.Content = on ? "音 ON" : "音 OFF";
    }

    private static void BuildSlider(DemoKit kit, SceneObject panel)
    {
        const float trackWidth = 640f;
        var track = kit.Panel(panel, "Slider", 40f, 180f, trackWidth, 28f, Shade);
        // Given no size here because the slider receives this rectangle as its FillRect.
        var fill = kit.Panel(track, "Fill", 0f, 0f, 0f, 0f, Teal);
        var handle = kit.Node(track, "Handle", 0f, 0f, 64f, 36f);
        var knob = handle.AddComponent<Image>();
        knob.Sprite = kit.Circle;
        knob.Color = Sun;
        // Centred on the track: 146 + 96 / 2 and 180 + 28 / 2 are both 194. The text repeats the
        // starting Value below and must change with it.
        var label = kit.Label(panel, "SliderLabel", trackWidth + 80f, 146f, 260f, 96f, "音量 70", 40, Ink, TextAnchor.MiddleLeft);
        var slider = track.AddComponent<Slider>();
        slider.FillRect = fill.Transform;
        slider.HandleRect = handle.Transform;
        slider.WholeNumbers = true;
        slider.MinValue = 0f;
        slider.MaxValue = 100f;
        slider.Value = 70f;
        slider.OnValueChanged += value => label.Content = $"音量 {value:0}";
        // A centred pivot places the handle by its middle, not by a corner.
        handle.Transform.Pivot = new Vector2(0.5f, 0.5f);
    }

    private static FadeGroup BuildPopup(DemoKit kit, SceneObject page)
    {
        const float width = 800f;
        var popup = kit.Node(page, "Popup", (World.ReferenceWidth - width) / 2f, 1470f, width, 390f);
        // Sits on the popup's root so that shadow and body fade as one.
        var fade = popup.AddComponent<FadeGroup>();
        // Added before the body so that it lies underneath, showing 8 units to the right and 12
        // below.
        var shadow = kit.Panel(popup, "Shadow", 8f, 12f, width, 390f, Ink.WithAlpha(0.25f));
        shadow.GetComponent<Image>()!.RaycastTarget = false;
        var body = kit.Panel(popup, "Body", 0f, 0f, width, 390f, Color.White);
        kit.Label(body, "Title", 40f, 26f, width - 80f, 90f, "ようこそ！", 72, Coral, TextAnchor.MiddleCenter);
        kit.Label(body, "Message", 40f, 124f, width - 80f, 110f, "Welcome! 言葉を見つけよう。 Find the hidden words.", 36, Ink, TextAnchor.MiddleCenter);
        BuildConfetti(body, width);
        var buttonObject = kit.Panel(body, "Ok", (width - 320f) / 2f, 262f, 320f, 96f, Teal);
        kit.Label(buttonObject, "Label", 0f, 0f, 320f, 96f, "OK はじめる", 40, Color.White, TextAnchor.MiddleCenter);
        // FadeOut first makes the popup non-interactive, then takes 0.6 seconds from full alpha,
        // twice the speed of the fade in, and deactivates the popup at the end.
        buttonObject.AddComponent<Button>().OnClick += () => fade.StartTask(DemoMotion.FadeOut(fade));
        return fade;
    }
}
