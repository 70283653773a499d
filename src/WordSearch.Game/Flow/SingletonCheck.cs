using WordSearch.Game.Ui;

namespace WordSearch.Game.Flow;

// A second manager of a kind is reported by its base; the game's managers also step aside, since a second
// one would load and write the same save member.
internal static class SingletonCheck
{
    public static bool IsTheInstance<T>(T component) where T : SingletonComponent<T> =>
        SingletonRegistry.Of(component.World).Find<T>() == component;
}
