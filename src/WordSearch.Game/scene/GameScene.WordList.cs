using WordSearch.Game.Art.Sprites;
using WordSearch.Game.Play;

namespace WordSearch.Game.Scene;

public static partial class GameScene
{
    // Rounded chips with a round badge and a tick for found words.
    private static WordListLook WordListLookOf(SceneKit kit) =>
        new(kit.Font, kit.Sprites.Get(SpriteIds.Button), kit.Sprites.Get(SpriteIds.Circle), kit.Sprites.Get(SpriteIds.Check));
}
