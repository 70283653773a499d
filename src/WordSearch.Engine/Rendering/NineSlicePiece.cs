namespace WordSearch.Engine.Rendering;

/// <summary>One of the nine parts of a nine-slice: page pixels sampled and the unrotated screen rectangle (pixels) they fill.</summary>
public readonly record struct NineSlicePiece(Rect Source, Rect Destination);
