using SDL;

namespace Beltworks.Desktop;

/// <summary>Hands the mouse and the keyboard to a stage: the left button is the finger.</summary>
public sealed class WindowInput(GameWindow window, Stage stage)
{
    public void Handle(SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                stage.Pointer.Move(ToView(message.motion.x, message.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Press(ToView(message.button.x, message.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Pointer.Release(ToView(message.button.x, message.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Pointer.Wheel(ToView(message.wheel.mouse_x, message.wheel.mouse_y), message.wheel.y - message.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                stage.Keyboard.Type(message.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when message.key.key == SDL_Keycode.SDLK_BACKSPACE:
                stage.Keyboard.Backspace();
                break;
        }
    }

    /// <summary>Shows the cursor that the point under the mouse asks for, and takes typing while a text input has the focus.</summary>
    public void ShowWhatIsWanted()
    {
        window.Cursor = stage.Pointer.Look;
        window.TakesText = stage.Keyboard.Focus is not null;
    }

    private Vector2 ToView(float x, float y)
    {
        var (width, height) = window.PixelSize;
        return new Viewport(width, height).ToView(x * window.PixelDensity, y * window.PixelDensity);
    }
}
