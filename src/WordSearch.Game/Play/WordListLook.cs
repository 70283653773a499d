using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Text;

namespace WordSearch.Game.Play;

/// <summary>
/// How the word list's entries look: the font, the rounded chip behind each entry, the found marks (a tick badge and a
/// line through the text) and their colours.
/// </summary>
public sealed record WordListLook(Font? Font, Sprite? ChipSprite, Sprite? BadgeSprite, Sprite? TickSprite)
{
    /// <summary>Gap between entries and between rows, canvas units.</summary>
    public int Spacing { get; init; } = 14;

    /// <summary>
    /// Font size every entry starts at, canvas units: four rows of chips this size fit a container 420 units high,
    /// so a twelve-word list that needs no shrinking still stays inside it.
    /// </summary>
    public int MaxTextSize { get; init; } = 56;

    /// <summary>The smallest font size the shrinking goes down to, canvas units.</summary>
    public int MinTextSize { get; init; } = 25;

    /// <summary>Sprite pixels per canvas unit of the chip's corners; 2 halves the corner radius.</summary>
    public float ChipCornerScale { get; init; } = 2f;

    /// <summary>The chip's own colour, which a found entry gets back in place of a hint colour.</summary>
    public Color Chip { get; init; } = Color.White;

    public Color Text { get; init; } = Color.FromBytes(0x2E, 0x35, 0x58);

    /// <summary>Text on a chip painted in a hint colour (the capsule colours carry white letters).</summary>
    public Color TextOnHint { get; init; } = Color.White;

    /// <summary>Chip of a word shown in English because it has no translation.</summary>
    public Color MutedChip { get; init; } = Color.FromBytes(0xE4, 0xE7, 0xF2);

    public Color MutedText { get; init; } = Color.FromBytes(0x6B, 0x71, 0x94);

    /// <summary>Tint of a found entry's chip (the button's disabled look).</summary>
    public Color FoundTint { get; init; } = new(1f, 1f, 1f, 0.6f);

    public Color FoundText { get; init; } = Color.FromBytes(0x6B, 0x71, 0x94);

    public Color Strike { get; init; } = Color.FromBytes(0x2E, 0x35, 0x58);

    public Color Tick { get; init; } = Color.FromBytes(0x2E, 0x9E, 0x6A);
}
