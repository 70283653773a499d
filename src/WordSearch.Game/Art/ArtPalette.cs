namespace WordSearch.Game.Art;

/// <summary>The colours every screen shares: cards and panels, text, the accent and the reward metals.</summary>
public static class ArtPalette
{
    /// <summary>Cards, popups and list rows.</summary>
    public static readonly ArtColor Panel = ArtColor.FromHex("#FFFFFF");

    /// <summary>The underside band of raised panels and the list dividers.</summary>
    public static readonly ArtColor PanelShade = ArtColor.FromHex("#E4E7F2");

    /// <summary>The board behind the letters; white letters and every capsule stand out on it.</summary>
    public static readonly ArtColor Board = ArtColor.FromHex("#2F3763");

    /// <summary>Body text and icons on light surfaces.</summary>
    public static readonly ArtColor Ink = ArtColor.FromHex("#2E3558");

    /// <summary>Secondary text: readings, captions, hints.</summary>
    public static readonly ArtColor InkSoft = ArtColor.FromHex("#6B7194");

    /// <summary>Text and icons on the accent, the board and coloured badges.</summary>
    public static readonly ArtColor OnColor = ArtColor.FromHex("#FFFFFF");

    /// <summary>The main call to action (play, next level, confirm).</summary>
    public static readonly ArtColor Accent = ArtColor.FromHex("#EF5E55");

    /// <summary>The accent's lower edge and pressed state.</summary>
    public static readonly ArtColor AccentDeep = ArtColor.FromHex("#C9443F");

    /// <summary>The secondary action (hints, settings toggles on).</summary>
    public static readonly ArtColor Secondary = ArtColor.FromHex("#2A8FBD");

    public static readonly ArtColor SecondaryDeep = ArtColor.FromHex("#1D6F95");

    /// <summary>Completed and correct: check marks and full progress.</summary>
    public static readonly ArtColor Success = ArtColor.FromHex("#2E9E6A");

    /// <summary>Switched off, locked or not affordable.</summary>
    public static readonly ArtColor Disabled = ArtColor.FromHex("#A9AEC4");

    public static readonly ArtColor Gold = ArtColor.FromHex("#FFC93C");

    public static readonly ArtColor GoldLight = ArtColor.FromHex("#FFE9A0");

    public static readonly ArtColor GoldDeep = ArtColor.FromHex("#E08E12");

    /// <summary>Keys are silver-blue so they never read as coins.</summary>
    public static readonly ArtColor KeyMetal = ArtColor.FromHex("#8FD0F2");

    /// <summary>Game points: their own violet, so the balls that fly into the points are never taken for coins.</summary>
    public static readonly ArtColor Points = ArtColor.FromHex("#8B5CD6");

    public static readonly ArtColor KeyMetalDeep = ArtColor.FromHex("#3E8CC4");

    /// <summary>The colour soft shadows are cast in: a blue-tinted dark, never pure black.</summary>
    public static readonly ArtColor Shadow = ArtColor.FromHex("#1B1F3B");

    /// <summary>Dimming layer behind popups.</summary>
    public static readonly ArtColor Scrim = ArtColor.FromHex("#1B1F3B").WithAlpha(0.55f);
}
