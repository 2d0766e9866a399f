/*
 * Turns SDL events into calls on input. Pass sorts them by type and hands buttons to PassButton
 * and keys to PassKey; types it doesn't list are dropped. Pointer positions go through
 * window.ToScreen first, while wheel amounts go on as they come. The only state kept between
 * events is whether the left button is down.
 */
using SDL;

namespace Tumbleberry.Desktop;

/// <summary>Hands the mouse and the keyboard to a world, each event with its own position.</summary>
internal sealed class InputFeed(Input input, GameWindow window)
{
    private static readonly Vector2 Outside = new(-1);

    private bool isPressed;

    public void Pass(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                PassButton(happening.button);
                break;
            // With the left button down a leave passes nothing on, so a drag past the window's
            // edge isn't broken by a jump to (-1, -1).
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isPressed:
                input.Move(Outside);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PassKey(happening.key);
                break;
        }
    }

    private void PassButton(in SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
        {
            return;
        }

        // Only the left button gets this far, so releasing another one during a drag leaves this
        // true.
        isPressed = button.down;
        var at = window.ToScreen(button.x, button.y);
        if (isPressed)
        {
            input.Press(at);
        }
        else
        {
            input.Release(at);
        }
    }

    private void PassKey(in SDL_KeyboardEvent key)
    {
        switch (key.key)
        {
            // A held Escape counts once, while Backspace and Enter below also pass their repeats.
            case SDL_Keycode.SDLK_ESCAPE when !key.repeat:
                input.PressBack();
                break;
            case SDL_Keycode.SDLK_BACKSPACE:
                input.Type("\b");
                break;
            case SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                input.Type("\n");
                break;
        }
    }
}
