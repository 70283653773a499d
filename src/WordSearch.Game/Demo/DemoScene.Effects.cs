using System.Numerics;
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;

namespace WordSearch.Game.Demo;

public static partial class DemoScene
{
    // A found-word highlight behind CAT, the way the board marks a found word; added first so the text stays on top.
    private static void BuildSelectionLine(DemoKit kit, SceneObject textPanel)
    {
        var line = kit.Node(textPanel, "Selection", 0f, 0f, Width, 420f).AddComponent<LineGraphic>();
        // Opaque: where a translucent polyline's pieces overlap at a joint, the overlap would show darker.
        line.Color = Color.FromBytes(252, 222, 150);
        line.Thickness = 96f;
        line.Points.Add(new Vector2(262f, -78f));
        line.Points.Add(new Vector2(350f, -78f));
        line.RaycastTarget = false;
        line.SceneObject.SetAsFirstSibling();
    }

    private static void BuildZigzag(DemoKit kit, SceneObject header)
    {
        var line = kit.Node(header, "Zigzag", 0f, 0f, Width, 200f).AddComponent<LineGraphic>();
        line.Color = Color.FromBytes(160, 215, 210);
        line.Thickness = 14f;
        line.RoundJoints = true;
        for (var i = 0; i < 6; i++) line.Points.Add(new Vector2(700f + i * 44f, i % 2 == 0 ? -40f : -90f));
        line.RaycastTarget = false;
    }

    // A steady stream of confetti from the popup's upper edge, behind its text; it fades in and out with the popup.
    private static void BuildConfetti(SceneObject popupBody, float width)
    {
        var emitterObject = new SceneObject("Confetti", popupBody);
        emitterObject.Transform.AnchorMin = new Vector2(0.5f, 1f);
        emitterObject.Transform.AnchorMax = new Vector2(0.5f, 1f);
        emitterObject.Transform.AnchoredPosition = new Vector2(0f, -20f);
        emitterObject.SetAsFirstSibling();
        emitterObject.Transform.SizeDelta = new Vector2(width, 10f);
        var emitter = emitterObject.AddComponent<ParticleEmitter>();
        emitter.Colors.AddRange([Coral, Sun, Teal]);
        emitter.StreamRate = 25f;
        emitter.Spread = 50f;
        emitter.MinSpeed = 400f;
        emitter.MaxSpeed = 800f;
        emitter.Lifetime = 1.4f;
        emitter.RaycastTarget = false;
    }
}
