/*
 * Lists the sound keys in a panel at the foot of the page and gives ArtDemoSounds the two labels
 * it keeps up to date. Both start empty: its Start fills in the music state, and the first effect
 * played fills the other.
 */
using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Text;
using WordSearch.Game.Art;
using WordSearch.Game.Scene;

namespace WordSearch.Game.Demo;

public static partial class ArtDemoScene
{
    private const float LegendHeight = 112f;

    private static void BuildLegend(DemoKit kit, SceneObject page, ArtDemoSounds sounds)
    {
        const float width = World.ReferenceWidth - 2f * Margin;
        var legend = kit.Panel(page, "Legend", Margin, World.ReferenceHeight - LegendHeight - 12f, width, LegendHeight, ArtPalette.Panel.ToEngine());
        var ink = ArtPalette.Ink.ToEngine();
        // Numbered from 1 in EffectIds order, matching the Key.Digit1 + i test in
        // ArtDemoSounds.Update.
        var keys = ArtDemoSounds.EffectIds.Select((id, i) => $"{i + 1} {id}").ToList();
        kit.Label(legend, "Effects", 28f, 14f, 680f, 40f, "効果音 sounds:  " + string.Join("   ", keys.Take(3)), 24, ink);
        kit.Label(legend, "MoreEffects", 28f, 56f, 680f, 40f, string.Join("   ", keys.Skip(3)), 24, ink);
        sounds.MusicLabel = kit.Label(legend, "Music", 720f, 14f, width - 740f, 40f, "", 24, ArtPalette.Accent.ToEngine());
        sounds.PlayedLabel = kit.Label(legend, "Played", 720f, 56f, width - 740f, 40f, "", 24, ArtPalette.InkSoft.ToEngine());
    }
}
