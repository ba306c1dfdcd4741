/*
 * Paints one recorded frame at a time into the raylib window, as the baseline the program is
 * measured against. Paint stores the frame's letterbox, fills the background, then draws the
 * commands in list order, so later ones cover earlier ones, and puts the sign on top. The helpers
 * read that stored letterbox to turn virtual units into framebuffer pixels, so they work only
 * within Paint. Textures are built when a sprite is first drawn and kept until Dispose, which must
 * run while the window's graphics context still exists.
 */
using System.Numerics;
using Arcade.Desktop;
using Arcade.Platform;
using Raylib_cs;
using PlatformColor = Arcade.Platform.Color;
using RayColor = Raylib_cs.Color;
using RayImage = Raylib_cs.Image;

namespace Arcade.Bench;

/// <summary>
/// Draws a recorded frame the plain way, with raylib's own shape and text calls: a circle as a
/// circle, a rounded box as a rounded rectangle, text in raylib's font. None of the program's
/// renderer is used, so that a renderer slow for what it draws would show against it.
/// </summary>
public sealed class FloorPainter : IDisposable
{
    private const int CurveSegments = 24;
    private const int FontSpacing = 1;

    private const float SignFont = 30f;
    private const float SignMargin = 24f;

    private static readonly RayColor BarColor = new(8, 9, 14, 255);
    private static readonly RayColor SignCard = new(42, 48, 71, 240);

    /// <summary>
    /// Owned here: each sprite is uploaded once and its texture reused in later frames.
    /// </summary>
    private readonly Dictionary<Sprite, Texture2D> textures = [];
    private Letterbox box;

    public void Paint(RecordedFrame frame, Letterbox letterbox)
    {
        box = letterbox;
        Raylib.BeginDrawing();

        // Mirrored sprites wind the other way round; nothing is ever seen from behind.
        Rlgl.DisableBackfaceCulling();
        // Clears the whole window, so whatever the viewport leaves uncovered keeps the bar colour.
        Raylib.ClearBackground(BarColor);
        (Vector2 topLeft, Vector2 size) = box.Viewport;
        Raylib.DrawRectangleV(topLeft, size, ToRay(frame.Background));
        // None stands for the full viewport, which is the scissor opened next, so leading commands
        // without a clip cause no change. Later the scissor is switched only when a command's clip
        // differs from the previous one.
        ScreenRect clip = ScreenRect.None;
        Raylib.BeginScissorMode((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
        foreach (DrawCommand command in frame.Commands)
        {
            if (command.Clip != clip)
            {
                clip = command.Clip;
                ClipTo(clip);
            }

            switch (command.Kind)
            {
                case DrawKind.Sprite when command.Sprite is not null:
                    DrawSprite(command);
                    break;
                case DrawKind.Text when command.Text is not null:
                    DrawText(command);
                    break;
                case DrawKind.FocusRing:
                    DrawRing(command);
                    break;
            }
        }

        // The last command's clip would otherwise still apply and could cut off the sign.
        Raylib.EndScissorMode();
        if (frame.Sign is not null)
        {
            DrawSign(frame.Sign, frame.PlayHeight);
        }

        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (Texture2D texture in textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        textures.Clear();
    }

    /// <summary>
    /// Channels are clamped before the cast because a byte holds only 0 to 255. The fraction is
    /// dropped, so 0.5 becomes 127.
    /// </summary>
    private static RayColor ToRay(PlatformColor c) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f), (byte)(Math.Clamp(c.B, 0f, 1f) * 255f), (byte)(Math.Clamp(c.A, 0f, 1f) * 255f));

    private void ClipTo(ScreenRect clip)
    {
        (Vector2 topLeft, Vector2 size) = box.Viewport;
        // A command without a clip gets the whole viewport back. Otherwise the corner goes through
        // the letterbox's mapping, while the extent, being a size and not a position, is only
        // scaled.
        Vector2 from = clip.IsNone ? topLeft : box.ToFramebuffer(new Vector2(clip.X, clip.Y));
        Vector2 extent = clip.IsNone ? size : new Vector2(clip.Width, clip.Height) * box.Scale;
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode((int)from.X, (int)from.Y, (int)extent.X, (int)extent.Y);
    }

    private void DrawSprite(in DrawCommand command)
    {
        Sprite sprite = command.Sprite!;
        RayColor color = ToRay(command.Color);
        Vector2 center = box.ToFramebuffer(command.Center);
        // The axes run from the centre to the edges, so they are half extents. They are scaled but
        // not offset, as they are directions.
        Vector2 axisX = command.AxisX * box.Scale;
        Vector2 axisY = command.AxisY * box.Scale;
        if (command.Fill < 1f)
        {
            // A partly filled image shows from its left or bottom edge: the shown part is a smaller quad.
            if (command.FillMethod == FillMethod.Horizontal)
            {
                // Shifting the centre by the hidden share keeps the left edge in place. With a
                // half width of 40 and a fill of 0.25, the centre moves 30 left and the half width
                // becomes 10, so the quad spans -40 to -20, a quarter of the full 80.
                center -= axisX * (1f - command.Fill);
                axisX *= command.Fill;
            }
            else
            {
                center -= axisY * (1f - command.Fill);
                axisY *= command.Fill;
            }
        }

        float width = 2f * axisX.Length();
        float height = 2f * axisY.Length();
        float degrees = MathF.Atan2(axisX.Y, axisX.X) * Mathx.Rad2Deg;
        switch (sprite.Kind)
        {
            case ShapeKind.Circle:
                Raylib.DrawEllipse((int)center.X, (int)center.Y, width / 2f, height / 2f, color);
                break;
            case ShapeKind.RoundedBox or ShapeKind.Capsule:
                // In raylib a roundness of 1 gives corners with a radius of half the shorter side,
                // hence a capsule's round ends. Doubling makes the sprite's value a fraction of
                // the whole shorter side: 0.2 is passed as 0.4, and 0.5 or more is fully round.
                float roundness = sprite.Kind == ShapeKind.Capsule ? 1f : sprite.Roundness * 2f;
                Raylib.DrawRectangleRounded(new Rectangle(center.X - (width / 2f), center.Y - (height / 2f), width, height), Math.Clamp(roundness, 0f, 1f), CurveSegments, color);
                break;
            case ShapeKind.Triangle:
                DrawTriangle(center, axisX, axisY, sprite.Turns, color);
                break;
            case ShapeKind.RingSegment:
                float outer = width / 2f;
                // Sprite angles run counter-clockwise but raylib's run clockwise on screen, so
                // they are subtracted and start and end swap. An unrotated segment starting at 0
                // with a sweep of 90 is drawn from -90 to 0, the upper right quarter.
                Raylib.DrawRing(center, outer * sprite.InnerRadius, outer, degrees - sprite.StartAngle - sprite.SweepAngle, degrees - sprite.StartAngle, CurveSegments, color);
                break;
            case ShapeKind.Polygon:
                DrawPolygon(sprite, center, axisX, axisY, color);
                break;
            case ShapeKind.Texture:
                Texture2D texture = TextureOf(sprite);
                // The target rectangle is placed at the centre with an origin of half its size, so
                // the texture turns about its middle.
                Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(center.X, center.Y, width, height), new Vector2(width / 2f, height / 2f), degrees, color);
                break;
            default:
                Raylib.DrawRectanglePro(new Rectangle(center.X, center.Y, width, height), new Vector2(width / 2f, height / 2f), degrees, color);
                break;
        }
    }

    /// <summary>The right angle at the bottom left, turned counter-clockwise by quarters.</summary>
    private static void DrawTriangle(Vector2 center, Vector2 axisX, Vector2 axisY, int turns, RayColor color)
    {
        // Counter-clockwise from the bottom left. With 0 turns the right angle is there and its
        // neighbours are the bottom right and top left; with 1 it moves to the bottom right. Turns
        // must not be negative, as the remainder is used as an index.
        Span<Vector2> corners = [center - axisX - axisY, center + axisX - axisY, center + axisX + axisY, center - axisX + axisY];
        Vector2 right = corners[turns % 4];
        Vector2 next = corners[(turns + 1) % 4];
        Vector2 last = corners[(turns + 3) % 4];
        Raylib.DrawTriangle(right, next, last, color);
    }

    private static void DrawPolygon(Sprite sprite, Vector2 center, Vector2 axisX, Vector2 axisY, RayColor color)
    {
        IReadOnlyList<Vector2> points = sprite.Points;
        Span<Vector2> placed = stackalloc Vector2[points.Count];
        for (int i = 0; i < points.Count; i++)
        {
            // Points are fractions of the full size while the axes are half extents, hence the
            // doubling: an X of 0.5 lands on the right edge.
            placed[i] = center + (axisX * 2f * points[i].X) + (axisY * 2f * points[i].Y);
        }

        // A fan from the first point: five points give three triangles, and fewer than three give
        // none. It fills the outline exactly only if the first point sees the whole shape, as in a
        // convex one.
        for (int i = 1; i + 1 < placed.Length; i++)
        {
            Raylib.DrawTriangle(placed[0], placed[i], placed[i + 1], color);
        }
    }

    /// <summary>The window's sound sign: a dark pill with the text, at the right end of the advertisement band.</summary>
    private void DrawSign(string text, float playHeight)
    {
        float scale = box.VirtualSize.X / Canvas.ReferenceWidth;
        // The minimum is divided by the box scale and then multiplied back, so the text is never
        // smaller than LegibleLine in framebuffer pixels, however small the window.
        float font = MathF.Max(SignFont * scale, FontMetrics.LegibleLine / box.Scale) * box.Scale;
        Vector2 measured = Raylib.MeasureTextEx(Raylib.GetFontDefault(), text, font, FontSpacing);
        var size = new Vector2(measured.X + (1.6f * font), 1.9f * font);
        // The height left beyond the play area. Without any, the sign moves to the left side,
        // inside the play area.
        float band = box.VirtualSize.Y - playHeight;
        Vector2 anchor = box.ToFramebuffer(band > 0f
            ? new Vector2(box.VirtualSize.X - (SignMargin * scale), playHeight + (band * 0.66f))
            : new Vector2(SignMargin * scale, playHeight - (SignMargin * scale)));
        // The anchor is the pill's right edge in the band but its left edge in the play area.
        float left = band > 0f ? anchor.X - size.X : anchor.X;
        Raylib.DrawRectangleRounded(new Rectangle(left, anchor.Y - (size.Y / 2f), size.X, size.Y), 1f, CurveSegments, SignCard);
        // The 0.8 inset is half of the 1.6 font sizes added to the width above, which centres the
        // text; change both together.
        Raylib.DrawTextEx(Raylib.GetFontDefault(), text, new Vector2(left + (0.8f * font), anchor.Y - (measured.Y / 2f)), font, FontSpacing, RayColor.White);
    }

    private void DrawText(in DrawCommand command)
    {
        float size = command.FontSize * box.Scale;
        Font font = Raylib.GetFontDefault();
        // Measured with the same font, size and spacing as the draw call, or centred and
        // right-aligned text would drift.
        Vector2 measured = Raylib.MeasureTextEx(font, command.Text!, size, FontSpacing);
        Vector2 anchor = box.ToFramebuffer(command.Center);
        float left = command.Align switch
        {
            TextAlign.Center => anchor.X - (measured.X / 2f),
            TextAlign.Right => anchor.X - measured.X,
            _ => anchor.X,
        };
        Raylib.DrawTextEx(font, command.Text!, new Vector2(left, anchor.Y - (measured.Y / 2f)), size, FontSpacing, ToRay(command.Color));
    }

    private void DrawRing(in DrawCommand command)
    {
        // AxisY points up the screen, where Y is negative, so it is negated to give a positive
        // height; doubling turns half extents into a full size.
        Vector2 size = new Vector2(command.AxisX.X, -command.AxisY.Y) * 2f * box.Scale;
        Vector2 topLeft = box.ToFramebuffer(command.Center) - (size / 2f);
        // For a focus ring the command's FontSize carries the line thickness.
        Raylib.DrawRectangleRoundedLinesEx(new Rectangle(topLeft.X, topLeft.Y, size.X, size.Y), 0.3f, CurveSegments, command.FontSize * box.Scale, ToRay(command.Color));
    }

    private Texture2D TextureOf(Sprite sprite)
    {
        if (!textures.TryGetValue(sprite, out Texture2D texture))
        {
            RayImage image = Raylib.GenImageColor(sprite.PixelWidth, sprite.PixelHeight, RayColor.Blank);
            for (int i = 0; i < sprite.Pixels.Count; i++)
            {
                // Pixels are stored row by row: in a sprite 4 wide, index 5 is column 1 of row 1.
                Raylib.ImageDrawPixel(ref image, i % sprite.PixelWidth, i / sprite.PixelWidth, ToRay(sprite.Pixels[i]));
            }

            texture = Raylib.LoadTextureFromImage(image);
            // The upload has copied the pixels to the graphics card, so the image in main memory
            // can go.
            Raylib.UnloadImage(image);
            textures.Add(sprite, texture);
        }

        return texture;
    }
}
