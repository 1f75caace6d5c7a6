/*
 * Opens the SDL window with its renderer and hands the renderer to a Painter, which does the
 * drawing. The window stays hidden until Show has set its icon. Painting and both pointer
 * conversions fit the canvas to the current pixel size at each call, so a point under the mouse
 * matches the picture even after a resize. Handle takes the events that concern only the window
 * and leaves the others to the caller.
 */
namespace Vellumhold.Desktop;

/// <summary>The game's resizable window.</summary>
sealed unsafe class Window : IDisposable
{
    const string TITLE = "Vellumhold";
    const int WIDTH = 1280;
    const int HEIGHT = 720;
    const int ICON_SCALE = 4;

    readonly SDL_Window* window;
    readonly Painter painter;

    public Window()
    {
        SDL_SetAppMetadata(TITLE, Machine.GameVersion, "vellumhold");

        // Where Wayland cannot be running, merely trying it prints complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        // The driver is known only once SDL has started, so the fallback test comes second. A
        // driver chosen by hint, even "dummy", is accepted.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackToNoDisplay())
            throw new HostException("Cannot open a window: there is no display.");

        window = SDL_CreateWindow(TITLE, WIDTH, HEIGHT, SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null)
            throw HostException.FromSdl("Cannot open a window");

        var renderer = SDL_CreateRenderer(window, (byte*)null);
        painter = new Painter(renderer);
        SDL_SetRenderVSync(renderer, 1);
        SDL_SetWindowMinimumSize(window, (int)DrawList.CanvasSize.X, (int)DrawList.CanvasSize.Y);
    }

    /// <summary>Of the display that the window is on, in hertz, if it tells.</summary>
    public double? RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            // SDL gives a null mode on failure and a rate of 0 when it is unspecified; both become
            // null here.
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : null;
        }
    }

    /// <summary>
    /// Counts physical pixels, not window units. At a density of 2, a 1280 by 720 window measures
    /// 2560 by 1440, and a mouse at (640, 360) is at pixel (1280, 720).
    /// </summary>
    Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    public void Show(Sprite icon)
    {
        SetIcon(icon);
        SDL_ShowWindow(window);
    }

    /// <inheritdoc cref="Painter.Paint"/>
    public void Paint(DrawList list, float lag) => painter.Paint(list, Letterbox.Fit(PixelSize), lag);

    /// <summary>The canvas point under a mouse position.</summary>
    public Vector2 MouseToCanvas(Vector2 position) =>
        Letterbox.Fit(PixelSize).ToCanvas(position * SDL_GetWindowPixelDensity(window));

    /// <summary>The canvas point under a finger, whose position runs from 0 to 1 across the window.</summary>
    public Vector2 FingerToCanvas(Vector2 position) => Letterbox.Fit(PixelSize).ToCanvas(position * PixelSize);

    /// <returns>Whether the event concerned the window alone.</returns>
    public bool Handle(in SDL_Event e)
    {
        // A device reset loses the textures, so the painter must drop its handles before it paints
        // again.
        if (e.Type == SDL_EventType.SDL_EVENT_RENDER_DEVICE_RESET)
            painter.ForgetTextures();
        else if (e.Type != SDL_EventType.SDL_EVENT_KEY_DOWN || !IsFullscreenKey(e.key))
            return false;
        else if (!e.key.repeat)
            SDL_SetWindowFullscreen(window, !SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
        // Repeats of the fullscreen key get here too: holding F11 switches once, but the repeats
        // still count as handled.
        return true;
    }

    public void Dispose()
    {
        // The painter goes before the window, since its renderer was made for that window, and the
        // video subsystem goes last.
        painter.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static bool IsFullscreenKey(in SDL_KeyboardEvent key) => key.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (key.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    /// <summary>Left to itself, SDL would play the game where nobody can see it.</summary>
    static bool FellBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == null;

    /// <summary>
    /// Cuts the sprite out of its sheet and enlarges it, so 16 by 16 pixels become 64 by 64.
    /// </summary>
    void SetIcon(Sprite sprite)
    {
        var sheet = Textures.ReadPixels(sprite.Sheet);
        var (width, height) = ((int)sprite.Size.X, (int)sprite.Size.Y);
        var part = new SDL_Rect { x = (int)sprite.Origin.X, y = (int)sprite.Origin.Y, w = width, h = height };
        var icon = SDL_CreateSurface(width * ICON_SCALE, height * ICON_SCALE, sheet->format);
        SDL_BlitSurfaceScaled(sheet, &part, icon, null, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_SetWindowIcon(window, icon);
        // SDL keeps its own copy of the icon, so both surfaces can go.
        SDL_DestroySurface(icon);
        SDL_DestroySurface(sheet);
    }
}
