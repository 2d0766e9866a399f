/*
 * Runs the game until the world asks to quit. Each pass does one thing: it handles one waiting
 * event, or else plays the steps that are due, or else sleeps until the next step. Interrupt and
 * terminate signals are turned into quit events on the same queue, so they end the loop through
 * Handle like a closed window.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>Feeds a world the window's events, steps it at its fixed rate and draws it, asleep in between.</summary>
internal sealed unsafe class GameLoop(World world, GameWindow window, SoundDevice? sound)
{
    private readonly FramePacer pacer = new(TimeProvider.System);
    private readonly InputFeed input = new(world.Input, window);
    private bool isMinimised;
    private bool hasDrawn;
    private bool isHeld;
    /// <summary>
    /// Numbers the saved pictures from 1 in each run: held-1.png, held-2.png and so on.
    /// </summary>
    private int heldFrames;

    /// <summary>Where F8 writes a whole painting of the frame it holds; null where F8 does nothing.</summary>
    public string? FrameCheck { get; init; }

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        while (!world.QuitRequested)
        {
            SDL_Event next;
            // Minimised, the loop blocks here until an event comes, so no steps are played.
            // Otherwise polling returns at once, and the queue is emptied before any step is
            // taken.
            if (isMinimised ? SDL_WaitEvent(&next) : SDL_PollEvent(&next))
            {
                Handle(next);
            }
            else if (pacer.TakeDueSteps() is > 0 and var steps)
            {
                Play(steps);
            }
            else
            {
                // The step may have fallen due since the check above, making the time left
                // negative, which cannot be carried into an unsigned number; hence the floor of 0.
                SDL_DelayNS((ulong)Math.Max(0, pacer.UntilNextStep.TotalNanoseconds));
            }
        }
    }

    /// <summary>
    /// Cancel keeps the signal from ending the process at once. It must be decided before the push
    /// below, or the handler would find its own quit event and never cancel. If an earlier quit is
    /// still queued, the signal takes its normal course.
    /// </summary>
    private static void CloseInGoodOrder(PosixSignalContext signal)
    {
        // A second signal ends a game that is not listening.
        signal.Cancel = !SDL_HasEvent(SDL_EventType.SDL_EVENT_QUIT);
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Play(int steps)
    {
        // The pacer has already counted these steps, so those skipped while a frame is held are
        // not made up later. A step may itself ask to quit, which drops the rest of the batch.
        for (var i = 0; i < steps && !world.QuitRequested && !isHeld; i++)
        {
            world.Step();
        }

        window.SetTyping(world.Input.IsTyping);
        window.Draw(world);
        if (!hasDrawn)
        {
            hasDrawn = true;
            world.Log.LogInformation("The first frame is on the screen");
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            // When any part of this guard fails, the key goes on to the game as ordinary input, so
            // a repeat of a held-down F8 does not toggle the hold again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when FrameCheck is not null && happening.key.key == SDL_Keycode.SDLK_F8 && !happening.key.repeat:
                Hold(!isHeld);
                break;
            default:
                input.Pass(happening);
                break;
        }
    }

    // A held frame is still drawn, as it would be if nothing moved, and an exposed window still shows it.
    private void Hold(bool held)
    {
        isHeld = held;
        if (!held)
        {
            world.Log.LogInformation("The game goes on");
            return;
        }

        // FrameCheck cannot be null here, because the only call to Hold stands behind the check in
        // Handle.
        var file = Path.Combine(FrameCheck!, $"held-{++heldFrames}.png");
        window.SaveWholePicture(world, file);
        world.Log.LogInformation("The held frame is painted whole in {File}", file);
    }

    private void SetMinimised(bool minimised)
    {
        // Maximising a window that was not minimised also leads here, so only a real change may
        // pause or resume the sound and the world.
        if (minimised != isMinimised)
        {
            isMinimised = minimised;
            world.Log.LogInformation("The window is {State}", minimised ? "minimised" : "back");
            sound?.SetPaused(minimised);
            world.SetPaused(minimised);
        }
    }
}
