/*
 * Opens the window and its renderer, and works out which part of the window the game fills. Open
 * sets the hints, starts SDL and builds the object; each frame then runs between Clear and
 * Present, and the first Present reveals the window. Measure sets the area and the pixel ratio
 * that the size properties are derived from. It runs in the constructor and has to run again
 * whenever the window changes size.
 */
using SDL;
using static SDL.SDL3;

namespace Tomble.Desktop;

/// <summary>The SDL window and its renderer. Outside 4:3 to 21:9 the game is letterboxed in it.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const float NarrowestAspect = 4f / 3, WidestAspect = 21f / 9;

    private readonly SDL_Window* window;

    private GameWindow(SDL_Window* window, SDL_Renderer* renderer)
    {
        this.window = window;
        Renderer = renderer;
        // Needs the window field, so it comes after the assignment.
        Measure();
    }

    /// <summary>The game's part of the window, in logical pixels.</summary>
    public Vector2 ScreenSize => area.Size;

    internal SDL_Renderer* Renderer { get; }

    /// <summary>Real pixels to a logical one.</summary>
    internal float PixelRatio { get; private set; }

    /// <summary>The game's part of the window, in real pixels from the top left.</summary>
    internal Rect PixelArea => new(area.Min * PixelRatio, area.Max * PixelRatio);

    /// <summary>
    /// In logical pixels from the window's top left, y down. Its corner is the width of the
    /// letterbox bars.
    /// </summary>
    private Rect area;

    public static GameWindow Open(int width = 1280, int height = 720, bool synchronised = true)
    {
        NativeHeap.ReturnLargeBlocks();
        // Hints go before SDL_Init, since the choice of video driver is made there.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Outside a Wayland session the Wayland library, when installed, only complains on the way to X11.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        SoftwareRenderer.LeaveCoresFree();
        SDL_SetAppMetadata(GameApp.Title, (string?)null, (string?)null);
        // These two drivers start without a display and would leave the game running unseen, so
        // they count as a failure.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new CannotStartException("The game cannot open a window: there is no display.");

        SDL_Window* window;
        SDL_Renderer* renderer;
        // High pixel density lets the renderer have more pixels than the window's logical size,
        // which is why PixelRatio can differ from 1.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if (!SDL_CreateWindowAndRenderer(GameApp.Title, width, height, flags, &window, &renderer))
            throw new CannotStartException($"The game cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, 640, 400);
        SDL_SetRenderVSync(renderer, synchronised ? 1 : 0);
        const SDL_TextureAddressMode clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, clamp, clamp);
        return new GameWindow(window, renderer);
    }

    public void Clear()
    {
        // Drawing may have left a texture as the target. The clear covers the whole window, so it
        // also paints the letterbox bars.
        SDL_SetRenderTarget(Renderer, null);
        SDL_SetRenderDrawColor(Renderer, 0x22, 0x0c, 0x2c, 0xff);
        SDL_RenderClear(Renderer);
    }

    public void Present()
    {
        // Hidden until there is something to see, so that a refused start never flashes a window.
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_HIDDEN) != 0)
            SDL_ShowWindow(window);
        // Presenting shows the window's own back buffer, so no texture may still be the target.
        SDL_SetRenderTarget(Renderer, null);
        SDL_RenderPresent(Renderer);
    }

    public void Dispose()
    {
        // The renderer belongs to the window and goes first. SDL_Quit ends all subsystems, audio
        // included, so it comes last.
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    internal static bool OpenUrl(string address) => SDL_OpenURL(address);

    internal static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameApp.Title, message, null);

    internal void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            // The surface borrows the pixels instead of copying them, so it is used and destroyed
            // while they are still pinned.
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, Gpu.Format, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        PixelRatio = SDL_GetWindowPixelDensity(window);
        // At least one by one, so that a window reported as empty still gives an area with a size.
        var whole = Vector2.Max(Vector2.One, new Vector2(width, height));
        // Each side is cut to what the other allows. 1000 by 1000 is too narrow and becomes 1000
        // by 750, with bars of 125 above and below; 3000 by 900 is too wide and becomes 2100 by
        // 900, with bars of 450 at the sides. Rounding keeps the edges on whole logical pixels.
        var size = Vector2.Round(Vector2.Min(whole, new Vector2(whole.Y * WidestAspect, whole.X / NarrowestAspect)));
        var corner = Vector2.Round((whole - size) / 2);
        area = new Rect(corner, corner + size);
    }
}
