using Raylib_cs;
using WordSearch.Engine.Rendering;

namespace WordSearch.Desktop;

/// <summary>
/// The switches the renderer flips between pieces: a shader that paints the vertex colour without sampling any
/// texture (for pieces of one flat colour), blending (off for pieces that hide what is under them), and whether a
/// texture with smaller copies is sampled with them (only pieces drawn well below their size need them; sampling the
/// texture's own level alone costs a software renderer less). raylib draws what it has batched at every switch, so a
/// switch is made only where a run of pieces of one kind ends.
/// </summary>
internal sealed class PaintModes : IDisposable
{
    // raylib's own vertex shader hands on the vertex colour as fragColor; the texture raylib binds is simply not read.
    private const string FlatFragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        out vec4 finalColor;
        void main() { finalColor = fragColor; }
        """;

    // GL's minifying filters: bilinear within the nearest level (raylib's bilinear filter for a texture with levels), and bilinear on the texture's own.
    private const int MinFilter = 0x2801;
    private const int LinearWithinNearestLevel = 0x2701;
    private const int Linear = 0x2601;

    // Window pixels a piece must cover before painting it flat, or unblended, repays drawing the batch to switch: the
    // switch is paid once on the main thread, the saving per pixel is shared out between the software GL's threads.
    private const float FlatRepaysSwitch = 64 * 64;
    private const float UnblendedRepaysSwitch = 128 * 128;

    private readonly Shader flat;
    private bool painting;
    private bool blending = true;
    // The one texture with levels whose smaller copies are switched off, if any (the art sheet is the only such texture).
    private uint ownLevelOnly;

    /// <summary>Compiles the flat shader; needs the window's GL context.</summary>
    public PaintModes()
    {
        flat = Raylib.LoadShaderFromMemory(null, FlatFragmentShader);
        // raylib answers a shader that would not compile with its default one, which samples: then nothing is painted flat.
        CanPaintFlat = flat.Id != 0 && flat.Id != Rlgl.GetShaderIdDefault();
    }

    /// <summary>False when this GL could not compile the flat shader; pieces are then all sampled.</summary>
    public bool CanPaintFlat { get; }

    /// <summary>
    /// Sets the modes for a piece of <paramref name="area"/> window pixels and tells whether it is to be painted flat.
    /// A piece the modes already set can paint (a flat opaque piece can be painted any way) stays in them unless it is
    /// large enough to repay a switch; the pixels are the same either way.
    /// </summary>
    public bool UseFor(in PieceFill fill, float area)
    {
        var flatColour = CanPaintFlat && fill.Flat && (painting || area >= FlatRepaysSwitch);
        var blend = !fill.Covers || (blending && area < UnblendedRepaysSwitch);
        Use(flatColour, blend);
        return flatColour;
    }

    /// <summary>Sets the modes for the next pieces, drawing the batch first if either changes.</summary>
    public void Use(bool flatColour, bool blend)
    {
        flatColour &= CanPaintFlat;
        if (flatColour == painting && blend == blending) return;
        Rlgl.DrawRenderBatchActive();
        if (flatColour != painting)
        {
            if (flatColour) Raylib.BeginShaderMode(flat);
            else Raylib.EndShaderMode();
            painting = flatColour;
        }
        if (blend != blending)
        {
            if (blend) Rlgl.EnableColorBlend();
            else Rlgl.DisableColorBlend();
            blending = blend;
        }
    }

    /// <summary>
    /// Lets the texture (loaded with levels and raylib's bilinear filter) be sampled with its smaller copies or from
    /// its own level alone, drawing the batch first if that changes.
    /// </summary>
    public void SampleSmallerCopies(uint texture, bool smallerCopies)
    {
        var ownOnly = !smallerCopies;
        if (ownOnly == (ownLevelOnly == texture)) return;
        Rlgl.DrawRenderBatchActive();
        if (ownOnly && ownLevelOnly != 0) Rlgl.TextureParameters(ownLevelOnly, MinFilter, LinearWithinNearestLevel);
        Rlgl.TextureParameters(texture, MinFilter, ownOnly ? Linear : LinearWithinNearestLevel);
        ownLevelOnly = ownOnly ? texture : 0;
    }

    /// <summary>Back to raylib's own state (sampling, blending) for whatever is drawn next.</summary>
    public void Reset() => Use(false, true);

    public void Dispose()
    {
        if (CanPaintFlat) Raylib.UnloadShader(flat);
    }
}
