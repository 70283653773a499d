namespace WordSearch.Game.Art;

/// <summary>One step of the type scale: font size and line height in canvas units (1080 x 1920 canvas).</summary>
public readonly record struct TypeStyle(float Size, float LineHeight);
