namespace WordSearch.Game.Art;

/// <summary>
/// Font sizes by role in canvas units on the 1080 x 1920 portrait canvas. Japanese glyphs fill
/// their em square, so the Japanese scale sets them a little smaller and gives them more leading.
/// </summary>
public sealed class TypeScale
{
    /// <summary>Window pixels below which an amount (coins, keys) is not drawn, however small the window.</summary>
    public const int MinimumCounterPixels = 14;

    /// <summary>Window pixels below which a button's word is not drawn; a round button of the play screen still holds it.</summary>
    public const int MinimumLabelPixels = 12;

    private TypeScale(float sizeFactor, float leading)
    {
        TypeStyle Step(float size) => new(MathF.Round(size * sizeFactor), MathF.Round(size * sizeFactor * leading));
        Display = Step(120f);
        Title = Step(72f);
        Heading = Step(56f);
        Label = Step(48f);
        Body = Step(44f);
        Caption = Step(34f);
    }

    public static TypeScale English { get; } = new(1f, 1.25f);

    public static TypeScale Japanese { get; } = new(0.9f, 1.5f);

    /// <summary>Celebration banners and the big numbers of the level-complete screen.</summary>
    public TypeStyle Display { get; }

    /// <summary>Screen and popup titles.</summary>
    public TypeStyle Title { get; }

    /// <summary>Section headings, category names.</summary>
    public TypeStyle Heading { get; }

    /// <summary>Button texts.</summary>
    public TypeStyle Label { get; }

    /// <summary>Word-list entries, sentences, descriptions.</summary>
    public TypeStyle Body { get; }

    /// <summary>Readings, counters, small print.</summary>
    public TypeStyle Caption { get; }

    /// <summary>The size of a grid letter for a cell of the given size (canvas units): big, yet clear of the capsule's edge.</summary>
    public static float GridLetterSize(float cellSize) => MathF.Round(cellSize * 0.6f);
}
