using static SDL.SDL3;

namespace Tumbleberry.Desktop;

/// <summary>
/// SDL for the length of a launch: how the game names itself, said before the sound device or the window starts their
/// subsystems, and the one quit once both are closed.
/// </summary>
internal sealed class SdlSession : IDisposable
{
    public SdlSession()
    {
        SDL_SetAppMetadata(GameWindow.Title, (string?)null, "tumbleberry");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
    }

    public void Dispose() => SDL_Quit();
}
