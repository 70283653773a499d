/*
 * Samples the button's scale on each headless frame while its view fills the ring and plays one
 * pulse.
 */
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;

namespace WordSearch.Tests.Flow;

public sealed class ExtraWordsButtonViewTests
{
    [Fact]
    public void TheRingFillsToTheValueAndAPulseSwellsAndSettlesBackToItsSize()
    {
        var headless = new HeadlessWorld(frameSeconds: 0.02f);
        var button = new SceneObject("ExtraWordsButton", headless.World.Root);
        var ring = new SceneObject("ring", button).AddComponent(new Image { Type = ImageType.Filled });
        var view = button.AddComponent(new ExtraWordsButtonView(ring));

        view.SetRing(0.35f);
        view.Pulse(0.2f, 1f, 0.3f);
        var scales = new List<float>();
        // Twenty frames of 0.02 s make 0.4 s, enough for the pulse to be over at the last sample.
        for (var i = 0; i < 20; i++)
        {
            headless.Step();
            scales.Add(button.Transform.LocalScale.X);
        }

        Assert.Equal(0.35f, ring.FillAmount);
        // Samples can miss the exact top of the swell, so the peak gets a range, but the end must
        // be exactly 1 or repeated pulses would drift.
        Assert.InRange(scales.Max(), 1.05f, 1.2f);
        Assert.Equal(1f, scales[^1]);
    }
}
