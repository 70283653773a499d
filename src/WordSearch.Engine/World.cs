using System.Numerics;
using WordSearch.Engine.Input;
using WordSearch.Engine.Layout;
using WordSearch.Engine.Platform;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Scene;
using WordSearch.Engine.Tasks;
using WordSearch.Engine.Text;
using WordSearch.Engine.Ui;

namespace WordSearch.Engine;

/// <summary>
/// One running game: its scene, clock, input, log, textures and platform. The host steps it once per frame
/// with the frame time and window size and draws the draw list it hands back.
/// </summary>
public sealed partial class World
{
    /// <summary>Width of the reference canvas in canvas units.</summary>
    public const float ReferenceWidth = 1080f;

    /// <summary>Height of the reference canvas in canvas units.</summary>
    public const float ReferenceHeight = 1920f;

    [ThreadStatic]
    private static World? current;

    private readonly DrawList drawList = new();
    private bool quitHooksRan;

    /// <summary>A new world with an empty canvas on the given platform; it becomes <see cref="Current"/>.</summary>
    public World(PlatformServices platform)
    {
        Platform = platform;
        Log = new WorldLog(() => Time.FrameCount);
        Random = new Random(platform.RandomSeed);
        Mapping = CanvasMapping.Fit(CanvasSize, CanvasSize);
        Lifecycle = new Lifecycle(this);
        Tasks = new TaskRunner(this);
        Layout = new LayoutSystem(this);
        Fonts = new FontLibrary(Atlas, Log);
        pointer = new PointerDispatcher(this);
        Focus = new FocusRing(this);
        drawContext = new DrawContext(this, drawList);
        Root = new SceneObject(this, "Canvas");
        Root.Transform.SizeDelta = CanvasSize;
        Root.Transform.AnchoredPosition = CanvasSize / 2f;
        MakeCurrent();
    }

    /// <summary>The world the calling thread works with: the one created or stepped last on this thread.</summary>
    public static World? Current => current;

    /// <summary>Size of the reference canvas in canvas units (1080 x 1920, portrait).</summary>
    public static Vector2 CanvasSize => new(ReferenceWidth, ReferenceHeight);

    /// <summary>The machine this world runs on.</summary>
    public PlatformServices Platform { get; }

    /// <summary>Where the host queues input for the next step.</summary>
    public InputQueue Input { get; } = new();

    /// <summary>Keys as of the current frame.</summary>
    public KeyboardState Keys { get; } = new();

    /// <summary>The keyboard focus: what Tab, the arrows and Enter reach (see <see cref="FocusRing"/>).</summary>
    public FocusRing Focus { get; }

    /// <summary>The world clock (seconds, frames).</summary>
    public FrameTime Time { get; } = new();

    /// <summary>This world's log.</summary>
    public WorldLog Log { get; }

    /// <summary>The texture pages of this world (sprites and glyphs).</summary>
    public TextureAtlas Atlas { get; } = new();

    /// <summary>The world's random numbers, seeded from the platform.</summary>
    public Random Random { get; }

    /// <summary>Colour of the bars around the canvas when the window's shape differs from it.</summary>
    public Color LetterboxColor { get; set; } = Color.Black;

    /// <summary>Frames per second the host should aim for (the game's quality level); 60 by default.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How the canvas sits in the window as of the current frame.</summary>
    public CanvasMapping Mapping { get; private set; }

    /// <summary>Window size in pixels as of the current frame.</summary>
    public Vector2 ScreenSize => Mapping.ScreenSize;

    /// <summary>Window pixels per canvas unit.</summary>
    public float CanvasScale => Mapping.Scale;

    /// <summary>Window pixel of the canvas's upper-left corner.</summary>
    public Vector2 CanvasOffset => Mapping.Offset;

    /// <summary>The device's safe area in window pixels, y up from the window's lower edge (the whole window on a desktop).</summary>
    public Rect SafeArea
    {
        get
        {
            var insets = Platform.Display.SafeAreaInsets;
            return new Rect(insets.Left, insets.Bottom, ScreenSize.X - insets.Horizontal, ScreenSize.Y - insets.Vertical);
        }
    }

    /// <summary>Dots per inch of the screen.</summary>
    public float Dpi => Platform.Display.Dpi;

    /// <summary>False after the window lost focus, until it gains it again.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>Paths of the files dropped onto the window since the previous frame; empty in most frames.</summary>
    public IReadOnlyList<string> DroppedFiles => droppedFiles;

    private readonly List<string> droppedFiles = [];

    /// <summary>True while the application is paused (minimised).</summary>
    public bool IsPaused { get; private set; }

    /// <summary>A window pixel (y-down) as a canvas point (y-up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => Mapping.ScreenToCanvas(screen);

    /// <summary>A canvas point (y-up) as a window pixel (y-down).</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) => Mapping.CanvasToScreen(canvas);

    /// <summary>Makes this the world of <see cref="Current"/> on the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>
    /// Runs one frame of deltaSeconds (clamped to 0..<see cref="FrameTime.MaximumDeltaTime"/>) for a window of the given
    /// pixel size and returns its draw list, valid until the next step.
    /// </summary>
    public DrawList Step(float deltaSeconds, int screenWidth, int screenHeight)
    {
        MakeCurrent();
        var screen = new Vector2(Math.Max(screenWidth, 0), Math.Max(screenHeight, 0));
        if (screen != Mapping.ScreenSize) Mapping = CanvasMapping.Fit(screen, CanvasSize);
        Time.Advance(deltaSeconds);
        RunFrame();
        return drawList;
    }

    /// <summary>Runs the quit hooks of every component once; the host calls it when the window closes or after <see cref="IApplication.Quit"/>.</summary>
    public void Quit()
    {
        if (quitHooksRan) return;
        quitHooksRan = true;
        MakeCurrent();
        BroadcastQuit();
        Platform.Preferences.Save();
    }
}
