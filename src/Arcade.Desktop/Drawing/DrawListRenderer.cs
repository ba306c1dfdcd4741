using System.Numerics;
using Arcade.Platform;
using Raylib_cs;
using PlatformColor = Arcade.Platform.Color;
using RayColor = Raylib_cs.Color;

namespace Arcade.Desktop;

/// <summary>
/// Draws the engine's draw list straight into the window's framebuffer through the letterbox:
/// sprites as tinted textured quads (large ones in <see cref="SpritePieces"/>), text in raylib's built-in font at its size in framebuffer
/// pixels (see <see cref="PixelFont"/>), so that it reads cleanly at any window size. Nothing is
/// allocated per frame once every sprite has been baked.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
    /// <summary>The bars beside the virtual screen.</summary>
    private static readonly RayColor BarColor = new(8, 9, 14, 255);

    private const int MinFontPixels = 6;

    /// <summary>Sprites whose quad covers at least this many window pixels are drawn in pieces where their shape has them.</summary>
    private const float PiecesFromPixels = 64f * 64f;

    /// <summary>The focus ring is never thinner than this many window pixels, so it reads in a small window.</summary>
    private const float MinRingPixels = 3f;

    /// <summary>The dark edge on both sides of the focus ring, in window pixels, so it reads on light and dark alike.</summary>
    private const float RingEdgePixels = 1.5f;

    private static readonly RayColor RingEdge = new(5, 6, 10, 200);

    private readonly SpriteAtlas atlas = new(new RaylibAtlasPages());
    private PixelFont? font;
    private Letterbox box;
    private (int X, int Y, int W, int H) scissor;

    /// <summary>The texture quads are drawn with now, as far as this renderer last set it.</summary>
    private uint bound;

    /// <summary>raylib's white texel, which draws the tint alone.</summary>
    private uint flatTexture;

    /// <summary>The baked sprites the renderer draws from.</summary>
    public SpriteAtlas Atlas => atlas;

    /// <summary>Starts a frame inside BeginDrawing: clears, sets up framebuffer-pixel coordinates and paints the background.</summary>
    public void Begin(Letterbox letterbox, PlatformColor background)
    {
        box = letterbox;
        font ??= new PixelFont();
        flatTexture = Rlgl.GetTextureIdDefault();
        bound = 0;
        int width = (int)box.FramebufferSize.X;
        int height = (int)box.FramebufferSize.Y;

        Raylib.ClearBackground(BarColor);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();

        // Mirrored sprites wind the other way round; nothing here is ever seen from behind.
        Rlgl.DisableBackfaceCulling();
        scissor = (-1, -1, -1, -1);
        Rlgl.EnableScissorTest();
        ClipTo(ScreenRect.None);
        Fill(new ScreenRect(0, 0, box.VirtualSize.X, box.VirtualSize.Y), background);
    }

    public void Draw(DrawList list)
    {
        IReadOnlyList<DrawCommand> commands = list.Commands;
        for (int i = 0; i < commands.Count; i++)
        {
            DrawCommand command = commands[i];
            ClipTo(command.Clip);
            if (command.Kind == DrawKind.Sprite && command.Sprite is not null)
            {
                DrawSprite(command);
            }
            else if (command.Kind == DrawKind.Text && command.Text is not null)
            {
                DrawText(command.Text, command.Center, command.FontSize, command.Color, command.Align);
            }
            else if (command.Kind == DrawKind.FocusRing)
            {
                DrawFocusRing(command);
            }
        }

        ClipTo(ScreenRect.None);
    }

    /// <summary>Fills a rectangle of the virtual screen with a flat colour.</summary>
    public void Fill(ScreenRect rect, PlatformColor color)
    {
        Bind(flatTexture);
        Quad(new SpriteQuad(rect.Center, new Vector2(rect.Width / 2f, 0f), new Vector2(0f, -rect.Height / 2f), Vector2.Zero, Vector2.One), color);
    }

    /// <summary>Draws a sprite filling a rectangle of the virtual screen.</summary>
    public void Shape(Sprite sprite, ScreenRect rect, PlatformColor color) =>
        DrawSprite(new DrawCommand { Kind = DrawKind.Sprite, Sprite = sprite, Center = rect.Center, AxisX = new Vector2(rect.Width / 2f, 0f), AxisY = new Vector2(0f, -rect.Height / 2f), Color = color, Fill = 1f });

    /// <summary>Writes one line of text with its vertical centre on <paramref name="anchor"/>.</summary>
    public void DrawText(string text, Vector2 anchor, float virtualSize, PlatformColor color, TextAlign align)
    {
        float size = virtualSize * box.Scale;
        if (size >= MinFontPixels)
        {
            font!.Draw(text, box.ToFramebuffer(anchor), size, align, ToRay(color));
            bound = 0;
        }
    }

    /// <summary>Draws what is still queued and leaves the scissor off for the next frame's clear.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.SetTexture(0);
        bound = 0;
    }

    public void Dispose()
    {
        atlas.Dispose();
        font?.Dispose();
    }

    private void DrawSprite(in DrawCommand command)
    {
        if (SpriteQuad.Of(command) is not { } quad)
        {
            return;
        }

        // A plain box square to the screen is one colour edge to edge: a flat quad draws it
        // without sampling the atlas, which under software rendering costs the most on the
        // largest sprites (backgrounds, bands, columns).
        if (command.Sprite!.Kind == ShapeKind.Box && quad.AxisX.Y == 0f && quad.AxisY.X == 0f)
        {
            Bind(flatTexture);
            Quad(quad with { UvMin = Vector2.Zero, UvMax = Vector2.One }, command.Color);
            return;
        }

        AtlasEntry entry = atlas.Placed(command.Sprite);
        AtlasSlot slot = entry.Slot;
        if (entry.Pieces is { } pieces && command.Fill >= 1f && ScreenArea(command) >= PiecesFromPixels)
        {
            DrawPieces(command, slot, pieces);
            return;
        }

        Bind(slot.Texture);
        Quad(quad with { UvMin = slot.Map(quad.UvMin), UvMax = slot.Map(quad.UvMax) }, command.Color);
    }

    /// <summary>The window pixels a sprite's whole quad covers.</summary>
    private float ScreenArea(in DrawCommand command) =>
        4f * MathF.Abs((command.AxisX.X * command.AxisY.Y) - (command.AxisX.Y * command.AxisY.X)) * box.Scale * box.Scale;

    /// <summary>A sprite drawn in its pieces (see <see cref="SpritePieces"/>), over the same quad as its whole picture.</summary>
    private void DrawPieces(in DrawCommand command, AtlasSlot slot, PicturePiece[] pieces)
    {
        Vector2 topLeft = command.Center - command.AxisX + command.AxisY;
        Vector2 across = 2f * command.AxisX;
        Vector2 down = -2f * command.AxisY;
        RayColor tint = ToRay(command.Color);

        // Flat and sampled pieces never overlap, so they go in the order that changes texture the least.
        bool flatFirst = bound == flatTexture;
        for (int pass = 0; pass < 2; pass++)
        {
            bool flat = flatFirst == (pass == 0);
            Bind(flat ? flatTexture : slot.Texture);
            foreach (PicturePiece piece in pieces)
            {
                if (piece.Flat != flat)
                {
                    continue;
                }

                Rlgl.CheckRenderBatchLimit(4);
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
                PieceCorner(piece.A, slot, flat, topLeft, across, down);
                PieceCorner(piece.B, slot, flat, topLeft, across, down);
                PieceCorner(piece.C, slot, flat, topLeft, across, down);
                PieceCorner(piece.D, slot, flat, topLeft, across, down);
                Rlgl.End();
            }
        }
    }

    private void PieceCorner(Vector2 picture, AtlasSlot slot, bool flat, Vector2 topLeft, Vector2 across, Vector2 down)
    {
        Vector2 uv = flat ? Vector2.Zero : slot.Map(picture);
        Vector2 at = box.ToFramebuffer(topLeft + (across * picture.X) + (down * picture.Y));
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    private void Bind(uint texture)
    {
        Rlgl.SetTexture(texture);
        bound = texture;
    }

    /// <summary>The ring inside the command's rectangle, at least <see cref="MinRingPixels"/> wide, between two dark edges.</summary>
    private void DrawFocusRing(in DrawCommand command)
    {
        float width = MathF.Max(MinRingPixels, command.FontSize * box.Scale);
        Vector2 topLeft = box.ToFramebuffer(command.Center - new Vector2(command.AxisX.X, -command.AxisY.Y));
        Vector2 size = new Vector2(command.AxisX.X, -command.AxisY.Y) * 2f * box.Scale;
        float radius = MathF.Max(0f, (command.CornerRadius * box.Scale) - width);
        var inner = new Rectangle(topLeft.X + width, topLeft.Y + width, size.X - (2f * width), size.Y - (2f * width));
        if (inner.Width <= 0f || inner.Height <= 0f)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        Ring(inner, radius, width + (2f * RingEdgePixels), RingEdge, -RingEdgePixels);
        Ring(inner, radius, width, ToRay(command.Color), 0f);
        Rlgl.DrawRenderBatchActive();
        bound = 0;
    }

    private static void Ring(Rectangle inner, float radius, float width, RayColor color, float grow)
    {
        var rect = new Rectangle(inner.X - grow, inner.Y - grow, inner.Width + (2f * grow), inner.Height + (2f * grow));
        float shorter = MathF.Max(1f, MathF.Min(rect.Width, rect.Height));
        float roundness = Math.Clamp(2f * MathF.Max(0f, radius + grow) / shorter, 0f, 1f);
        Raylib.DrawRectangleRoundedLinesEx(rect, roundness, 12, width, color);
    }

    /// <summary>One textured quad; the texture's current page is already set.</summary>
    private void Quad(in SpriteQuad quad, PlatformColor color)
    {
        Vector2 topLeft = box.ToFramebuffer(quad.TopLeft);
        Vector2 bottomLeft = box.ToFramebuffer(quad.BottomLeft);
        Vector2 bottomRight = box.ToFramebuffer(quad.BottomRight);
        Vector2 topRight = box.ToFramebuffer(quad.TopRight);
        RayColor tint = ToRay(color);

        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(quad.UvMin.X, quad.UvMin.Y);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(quad.UvMin.X, quad.UvMax.Y);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(quad.UvMax.X, quad.UvMax.Y);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(quad.UvMax.X, quad.UvMin.Y);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
    }

    /// <summary>Limits drawing to a clip rectangle, and always to the virtual screen so nothing spills into the bars.</summary>
    private void ClipTo(ScreenRect clip)
    {
        var screen = new ScreenRect(0, 0, box.VirtualSize.X, box.VirtualSize.Y);
        ScreenRect area = clip.IsNone ? screen : screen.Intersect(clip);
        Vector2 topLeft = box.ToFramebuffer(new Vector2(area.X, area.Y));
        Vector2 bottomRight = box.ToFramebuffer(new Vector2(area.X + area.Width, area.Y + area.Height));
        int x = (int)MathF.Round(topLeft.X);
        int y = (int)MathF.Round(topLeft.Y);
        (int X, int Y, int W, int H) next = (x, y, Math.Max(0, (int)MathF.Round(bottomRight.X) - x), Math.Max(0, (int)MathF.Round(bottomRight.Y) - y));
        if (next == scissor)
        {
            return;
        }

        // The scissor counts rows from the bottom of the framebuffer.
        Rlgl.DrawRenderBatchActive();
        scissor = next;
        Rlgl.Scissor(next.X, (int)box.FramebufferSize.Y - next.Y - next.H, next.W, next.H);
    }

    private static RayColor ToRay(PlatformColor c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
}
