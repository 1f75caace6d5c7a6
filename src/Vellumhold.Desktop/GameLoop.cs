using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Vellumhold.Desktop;

/// <summary>Plays a game in a window: events, then ticks, then a picture, then rest.</summary>
sealed unsafe class GameLoop(Game game, Window window, Speakers? speakers) : IDisposable
{
    const double NANOSECONDS = 1e9;

    readonly DrawList picture = new();
    readonly Controllers controllers = new(game.Run.Input);
    readonly Pointers pointers = new(game.Run.Input, window);
    FramePacer? pacer;
    bool isClosed;

    // Without a window manager nothing ever grants the focus, so the game has it until it is taken away.
    bool hasFocus = true;

    static double Now => SDL_GetTicksNS() / NANOSECONDS;

    public void RunUntilClosed()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        while (!isClosed)
        {
            if (hasFocus)
                PlayFrame();
            else
                Idle();
        }
    }

    public void Dispose() => controllers.Dispose();

    /// <summary>Treats a signal as the window's close button, so that saves under way are completed.</summary>
    static void CloseInGoodOrder(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }

    void PlayFrame()
    {
        var pace = pacer ??= new FramePacer(window.RefreshRate ?? game.Run.TargetFrameRate, Now);
        var ticks = pace.BeginFrame(Now);
        game.Run.SmoothedFrameTime = pace.SmoothedFrameTime;
        HandleEvents();
        for (var tick = 0; tick < ticks && hasFocus; tick++)
            game.Tick();

        game.Run.Draw(picture);
        window.Paint(picture, pace.Lag);
        SDL_DelayNS((ulong)(pace.EndFrame(Now) * NANOSECONDS));
    }

    /// <summary>Sleeps until something happens, and keeps the last picture in a window that is uncovered.</summary>
    void Idle()
    {
        SDL_Event e;
        if (!SDL_WaitEvent(&e))
            return;

        Handle(e);
        if (e.Type == SDL_EVENT_WINDOW_EXPOSED)
            window.Paint(picture, lag: 0);
    }

    void HandleEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_RESTORED:
                SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED or SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                pacer = null;
                break;
            default:
                if (window.Handle(e))
                    break;
                controllers.Handle(e);
                pointers.Handle(e);
                break;
        }
    }

    void SetFocus(bool focus)
    {
        if (focus == hasFocus)
            return;

        hasFocus = focus;
        pacer = null;
        if (!focus)
        {
            controllers.ReleaseAll();
            pointers.ReleaseAll();
        }

        game.Run.SetFocus(focus);
        speakers?.SetSuspended(!focus);
    }
}
