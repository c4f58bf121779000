/*
 * Translates SDL key codes into the engine's keys for SdlInput: ToKey computes letters and digits
 * by offset and looks up everything else in a fixed table.
 */
using Chatterpup.Engine.Input;
using SDL;

namespace Chatterpup.Desktop.Input;

/// <summary>
/// SDL key codes to the engine's keys. Letters and digits follow the keyboard layout (the key labelled Q is
/// Q); the rest are layout-independent.
/// </summary>
internal static class KeyMap
{
    /// <summary>
    /// Several codes may share one key, as Return and the keypad's Enter do. The indexer form lets
    /// a repeated code silently replace the earlier entry instead of throwing.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Special = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_RETURN] = Key.Return,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Return,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_LEFT] = Key.LeftArrow,
        [SDL_Keycode.SDLK_RIGHT] = Key.RightArrow,
        [SDL_Keycode.SDLK_UP] = Key.UpArrow,
        [SDL_Keycode.SDLK_DOWN] = Key.DownArrow,
        [SDL_Keycode.SDLK_LSHIFT] = Key.LeftShift,
        [SDL_Keycode.SDLK_RSHIFT] = Key.RightShift,
        [SDL_Keycode.SDLK_F1] = Key.F1, [SDL_Keycode.SDLK_F2] = Key.F2, [SDL_Keycode.SDLK_F3] = Key.F3,
        [SDL_Keycode.SDLK_F4] = Key.F4, [SDL_Keycode.SDLK_F5] = Key.F5, [SDL_Keycode.SDLK_F6] = Key.F6,
        [SDL_Keycode.SDLK_F7] = Key.F7, [SDL_Keycode.SDLK_F8] = Key.F8, [SDL_Keycode.SDLK_F9] = Key.F9,
        [SDL_Keycode.SDLK_F10] = Key.F10, [SDL_Keycode.SDLK_F11] = Key.F11, [SDL_Keycode.SDLK_F12] = Key.F12,
        [SDL_Keycode.SDLK_KP_1] = Key.Keypad1, [SDL_Keycode.SDLK_KP_2] = Key.Keypad2, [SDL_Keycode.SDLK_KP_3] = Key.Keypad3,
        [SDL_Keycode.SDLK_KP_4] = Key.Keypad4, [SDL_Keycode.SDLK_KP_5] = Key.Keypad5, [SDL_Keycode.SDLK_KP_6] = Key.Keypad6,
        [SDL_Keycode.SDLK_KP_7] = Key.Keypad7, [SDL_Keycode.SDLK_KP_8] = Key.Keypad8, [SDL_Keycode.SDLK_KP_9] = Key.Keypad9,
    };

    public static Key ToKey(SDL_Keycode code)
    {
        var c = (uint)code;
        // SDL gives letter keys their lower-case ASCII code, so 'c' (99) becomes Key.A + 2. This
        // needs the engine's letter keys to stay consecutive and in alphabetical order.
        if (c >= 'a' && c <= 'z') return Key.A + (int)(c - 'a');
        // Only the digits' character codes land here; keypad digits have codes of their own and
        // come from the table.
        if (c >= '0' && c <= '9') return Key.Alpha0 + (int)(c - '0');
        // An unlisted code gives Key.None, which SdlInput.OnKey drops.
        return Special.TryGetValue(code, out var key) ? key : Key.None;
    }
}
