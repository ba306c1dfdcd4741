namespace Arcade.Desktop;

/// <summary>A rectangle placed on a page by the <see cref="ShelfPacker"/>, in texels from the page's top left.</summary>
public readonly record struct PackedRect(int Page, int X, int Y, int Width, int Height);
