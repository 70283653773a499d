/*
 * Carries the styling that PopupView reads while building popup parts; colours have defaults, so a
 * caller need supply only the font and sprites, each of which may be null.
 */
using WordSearch.Engine;
using WordSearch.Engine.Rendering;
using WordSearch.Engine.Text;

namespace WordSearch.Game.Ui;

/// <summary>How the popups built by <see cref="PopupView"/> look: font, panel and button sprites (nine-sliced) and colours.</summary>
public sealed record PopupLook(Font? Font, Sprite? PanelSprite, Sprite? ButtonSprite)
{
    public Color Backdrop { get; init; } = new(0f, 0f, 0f, 0.55f);

    public Color Panel { get; init; } = Color.White;

    public Color Title { get; init; } = Color.FromBytes(0x2B, 0x3A, 0x55);

    public Color Body { get; init; } = Color.FromBytes(0x4A, 0x55, 0x68);

    public Color Button { get; init; } = Color.FromBytes(0x3D, 0x8B, 0xFD);

    public Color SecondaryButton { get; init; } = Color.FromBytes(0xB8, 0xC2, 0xCC);

    /// <summary>
    /// Shared by primary and secondary buttons, so it must stay readable on both fills.
    /// </summary>
    public Color ButtonLabel { get; init; } = Color.White;

    /// <summary>
    /// Also colours the progress bar's track.
    /// </summary>
    public Color SwitchOff { get; init; } = Color.FromBytes(0xC9, 0xD0, 0xD8);

    /// <summary>
    /// Laid over the full SwitchOff track as the toggle's checkmark; also the progress bar's fill.
    /// </summary>
    public Color SwitchOn { get; init; } = Color.FromBytes(0x4C, 0xC3, 0x8A);
}
