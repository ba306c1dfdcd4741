namespace Arcade.Desktop;

/// <summary>RGBA pixels, row by row from the top, four bytes each.</summary>
public sealed record BakedImage(int Width, int Height, byte[] Rgba)
{
    /// <summary>The alpha of the pixel in column <paramref name="x"/>, row <paramref name="y"/> (from the top).</summary>
    public byte AlphaAt(int x, int y) => Rgba[(((y * Width) + x) * 4) + 3];
}
