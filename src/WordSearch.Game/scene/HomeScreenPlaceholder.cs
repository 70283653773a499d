using WordSearch.Engine;
using WordSearch.Engine.Scene;
using WordSearch.Game.Art;
using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Ui;

namespace WordSearch.Game.Scene;

/// <summary>A plain home screen "menu" with one big play button, standing in until the menu screens exist.</summary>
public static class HomeScreenPlaceholder
{
    public const string ScreenId = "menu";

    /// <summary>Builds the screen under the parent; the play button calls play.</summary>
    public static Screen Build(SceneKit kit, SceneObject parent, Action play)
    {
        var screenObject = new SceneObject(ScreenId, parent);
        screenObject.Transform.FillParent();
        var screen = screenObject.AddComponent<Screen>();
        screen.id = ScreenId;
        const float width = World.ReferenceWidth;
        var ink = SceneKit.ToColor(ArtPalette.Ink);
        kit.Label(screenObject, "title", 0f, 360f, width, 160f, "単語さがし", 130, ink);
        kit.Label(screenObject, "subtitle", 0f, 530f, width, 70f, "Word Search ・ 英単語パズル", 48, SceneKit.ToColor(ArtPalette.InkSoft));
        kit.Picture(screenObject, "mascot", SpriteIds.MascotHappy, (width - 360f) / 2f, 680f, 360f, 380f, Color.White);
        var button = kit.Button(screenObject, "play_button", (width - 560f) / 2f, 1180f, 560f, 170f, SceneKit.ToColor(ArtPalette.Accent), 56f);
        kit.Label(button.SceneObject, "label", 0f, 0f, 560f, 160f, "あそぶ", 80, SceneKit.ToColor(ArtPalette.OnColor));
        button.OnClick += play;
        return screen;
    }
}
