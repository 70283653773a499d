namespace WordSearch.Engine.Rendering;

/// <summary>
/// Finds a frame that begins by painting the whole window one flat colour: the white sprite, opaque, upright and
/// covering every pixel. Clearing the window with that colour leaves the same pixels without shading each of them a
/// second time, which a software renderer pays for in full (at 1080 x 1920 about a third of a frame's painting).
/// </summary>
public static class FlatBackdrop
{
    /// <summary>True, with the colour, when the list's first command paints the whole window flat and opaque.</summary>
    public static bool TryFind(DrawList list, Sprite white, out Color color)
    {
        color = default;
        var commands = list.Commands;
        if (commands.IsEmpty) return false;
        ref readonly var first = ref commands[0];
        var covers = first.Destination.XMin <= 0f && first.Destination.YMin <= 0f
            && first.Destination.XMax >= list.ScreenSize.X && first.Destination.YMax >= list.ScreenSize.Y;
        if (first.Kind != DrawCommandKind.Quad || first.Rotation != 0f || !covers) return false;
        if (!ReferenceEquals(first.Page, white.Page) || first.Source != white.Rect || Color.ToByte(first.Color.a) != 255) return false;
        color = first.Color;
        return true;
    }
}
