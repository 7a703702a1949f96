/*
 * Makes, fills, draws to and reads back textures through the window's one SDL renderer. The
 * renderer remembers its target between calls, so Aim has to come before the Draw calls meant for
 * that target. Blending takes colours as already multiplied by their alpha, and the clear in Aim
 * keeps to the same rule.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_BlendFactor;

namespace Tomble.Desktop;

/// <summary>The few things that are asked of SDL's renderer. A texture is a handle; zero is the window.</summary>
internal sealed unsafe class Gpu(GameWindow window)
{
    /// <summary>Red, green, blue and alpha bytes, as Skia writes them.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    /// <summary>
    /// Source + target * (1 - source alpha). The source's colour already contains its alpha, so
    /// multiplying by it again would darken soft edges.
    /// </summary>
    private static readonly SDL_BlendMode Premultiplied = Mode(SDL_BLENDFACTOR_ONE, SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA);
    /// <summary>
    /// Adds nothing and scales down what is there: a source alpha of 0.25 leaves three quarters of
    /// the target's colour and alpha.
    /// </summary>
    private static readonly SDL_BlendMode Erase = Mode(SDL_BLENDFACTOR_ZERO, SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA);
    private static readonly SDL_BlendMode Sum = Mode(SDL_BLENDFACTOR_ONE, SDL_BLENDFACTOR_ONE);

    private readonly SDL_Renderer* renderer = window.Renderer;

    public int TextureCount { get; private set; }

    public nint Create(int width, int height, bool isTarget = false)
    {
        var access = isTarget ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = SDL_CreateTexture(renderer, Format, access, width, height);
        TextureCount++;
        return texture != null
            ? (nint)texture
            : throw new InvalidOperationException($"No {width} x {height} texture: {SDL_GetError()}");
    }

    public void Destroy(nint texture)
    {
        SDL_DestroyTexture((SDL_Texture*)texture);
        TextureCount--;
    }

    public static void Upload(nint texture, int x, int y, Bitmap bitmap)
    {
        var area = new SDL_Rect { x = x, y = y, w = bitmap.Width, h = bitmap.Height };
        fixed (byte* pixels = bitmap.Pixels)
            SDL_UpdateTexture((SDL_Texture*)texture, &area, (nint)pixels, bitmap.Width * 4);
    }

    public void Aim(nint target, Color? clear)
    {
        SDL_SetRenderTarget(renderer, (SDL_Texture*)target);
        if (clear is not { } color)
            return;
        // White at alpha 0.5 clears to 0.5 in all four channels.
        SDL_SetRenderDrawColorFloat(renderer, color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        SDL_RenderClear(renderer);
    }

    /// <summary>Triangles, three indices of the vertices to each.</summary>
    public void Draw(nint texture, Blend blend, Rect clip, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        // The corners are rounded, not the size, so clips that share an edge still meet: 10.4 to
        // 20.6 becomes 10 to 21, which is 11 wide. A clip that rounds to nothing draws nothing.
        Vector2 corner = Vector2.Round(clip.Min), size = Vector2.Round(clip.Max) - corner;
        if (size.X <= 0 || size.Y <= 0)
            return;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetRenderClipRect(renderer, &area);
        SDL_SetTextureBlendMode(
            (SDL_Texture*)texture, blend switch { Blend.Erase => Erase, Blend.Sum => Sum, _ => Premultiplied });
        // A vertex is laid out as SDL's own: position, colour, texture coordinates.
        fixed (Vertex* corners = vertices)
        fixed (int* indices = triangles)
        {
            SDL_RenderGeometry(
                renderer, (SDL_Texture*)texture, (SDL_Vertex*)corners, vertices.Length, indices, triangles.Length);
        }
    }

    public Bitmap Read(nint target)
    {
        // The target stays aimed at after the read, so later drawing lands there until the next
        // Aim.
        Aim(target, null);
        var surface = SDL_RenderReadPixels(renderer, null);
        if (surface == null)
            throw new IOException($"The picture cannot be read back: {SDL_GetError()}");
        var bitmap = new Bitmap(surface->w, surface->h);
        // The surface has its own format and row pitch; the bitmap takes Format in rows of exactly
        // width * 4 bytes, as Upload reads them.
        fixed (byte* pixels = bitmap.Pixels)
            SDL_ConvertPixels(
                surface->w, surface->h, surface->format, surface->pixels, surface->pitch, Format, (nint)pixels, surface->w * 4);
        SDL_DestroySurface(surface);
        return bitmap;
    }

    private static SDL_BlendMode Mode(SDL_BlendFactor source, SDL_BlendFactor destination)
    {
        // The same factors serve colour and alpha, so a target's alpha stays in step with its
        // premultiplied colour.
        const SDL_BlendOperation add = SDL_BlendOperation.SDL_BLENDOPERATION_ADD;
        return SDL_ComposeCustomBlendMode(source, destination, add, source, destination, add);
    }
}
