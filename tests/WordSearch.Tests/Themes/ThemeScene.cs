/*
 * Builds a complete small theme setup in a headless world for the theme tests. The constructor
 * works in a fixed order: world, inactive layer templates, themes, manager, then the components
 * that show the background and the layer. Only after that does it connect the manager to the scene
 * and run one frame, so a test receives a scene that already shows its active theme. A store
 * passed in lets a test start from saved state.
 */
using WordSearch.Engine;
using WordSearch.Engine.Headless;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Ui;
using WordSearch.Game.Flow;
using WordSearch.Game.Themes;
using WordSearch.Tests.Ui;

namespace WordSearch.Tests.Themes;

/// <summary>
/// A theme manager with three slots ("background" colour, "badge" image, "layer" template) and three themes: a free
/// one with a layer, a locked one (50 coins) with another layer, and a free one without a layer.
/// </summary>
public sealed class ThemeScene
{
    /// <summary>
    /// Pure red, green and blue, one for each theme by index, so a background colour alone tells
    /// which theme is showing.
    /// </summary>
    public static readonly Color[] Backgrounds = [new(1f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 1f)];

    public ThemeScene(MemorySaveStore? store = null)
    {
        Store = store ?? new MemorySaveStore();
        // Must come before anything that uses World, which reads through to this property.
        Headless = new HeadlessWorld(frameSeconds: 1f / 60f);
        var templates = new SceneObject("templates", World.Root);
        // The templates stay under an inactive parent; what the tests count as layers are the
        // copies below the layer holder.
        templates.SetActive(false);
        FirstLayer = new SceneObject("first_layer", templates);
        SecondLayer = new SceneObject("second_layer", templates);
        Themes =
        [
            Make("light", false, 0, Backgrounds[0], FirstLayer),
            Make("ocean", true, 50, Backgrounds[1], SecondLayer),
            Make("plain", false, 0, Backgrounds[2], null),
        ];
        var managers = new SceneObject("managers", World.Root);
        Manager = managers.AddComponent(new ThemeManager(Store, Writes)
        {
            ids = [new ItemId("background", ThemeItemType.Color), new ItemId("badge", ThemeItemType.Image), new ItemId("layer", ThemeItemType.Template)],
            themes = Themes,
        });
        Background = new SceneObject("background", World.Root).AddComponent<Image>();
        ThemeBehaviour.AddTo<ThemeColorBehaviour>(Background.SceneObject, "background");
        LayerHolder = ThemeBehaviour.AddTo<ThemeTemplateBehaviour>(new SceneObject("layer_holder", World.Root), "layer");
        // Runs after both components exist, since it searches from the root to hook them up;
        // components added later need their manager set by hand.
        Manager.Connect(World.Root);
        Headless.Step();
    }

    public MemorySaveStore Store { get; }

    public CountingWriter Writes { get; } = new();

    public HeadlessWorld Headless { get; }

    public World World => Headless.World;

    public List<Theme> Themes { get; }

    public SceneObject FirstLayer { get; }

    public SceneObject SecondLayer { get; }

    public ThemeManager Manager { get; }

    public Image Background { get; }

    public ThemeTemplateBehaviour LayerHolder { get; }

    /// <summary>The living children of the layer holder.</summary>
    public IEnumerable<SceneObject> Layers => LayerHolder.SceneObject.Children.Where(child => !child.IsDestroyed);

    /// <summary>
    /// The three items follow the order of the manager's ids: background, badge, layer. The badge
    /// item stays empty, and a null layer makes a theme without a living layer.
    /// </summary>
    private static Theme Make(string name, bool locked, int price, Color background, SceneObject? layer) => new()
    {
        name = name,
        isLocked = locked,
        coinsToUnlock = price,
        themeItems = [new ThemeItem { color = background }, new ThemeItem(), new ThemeItem { template = layer }],
    };

    /// <summary>Counts the prompt writes of the save file.</summary>
    public sealed class CountingWriter : ISaveWriter
    {
        public int Count { get; private set; }

        public void Save() => Count++;
    }
}
