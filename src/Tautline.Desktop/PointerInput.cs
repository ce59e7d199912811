using SDL;
using Pointer = Tautline.Engine.Ui.Pointer;

namespace Tautline.Desktop;

/// <summary>
/// Makes the left mouse button the game's touch. SDL reports the first finger as that button, and follows a drag out of the
/// window.
/// </summary>
internal sealed class PointerInput(GameWindow window, Pointer pointer)
{
    private Vector2 last;

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Press(last = window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pointer.Release(last = window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                pointer.Move(last = window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                pointer.Scroll(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
        }
    }

    /// <summary>Ends a touch whose release the window will not hear of.</summary>
    public void LetGo() => pointer.Release(last);
}
