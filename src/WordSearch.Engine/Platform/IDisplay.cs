namespace WordSearch.Engine.Platform;

/// <summary>What the device says about its screen beyond the window size the host reports each frame.</summary>
public interface IDisplay
{
    /// <summary>Dots per inch of the screen; 160 means one density-independent pixel is one pixel.</summary>
    float Dpi { get; }

    /// <summary>Pixels at each window edge hidden by notches, rounded corners or system bars (zero on a desktop).</summary>
    Insets SafeAreaInsets { get; }
}
