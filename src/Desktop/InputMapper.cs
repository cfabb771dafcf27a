/*
 * Polls Raylib once per frame and passes what changed to the engine's Input. DesktopHost calls
 * Feed after refreshing the letterbox and before the world steps, so the pointer is mapped with
 * the current window size. Keys are translated through a table built once.
 */
using System.Numerics;
using Engine;
using Raylib_cs;

namespace Desktop;

/// <summary>Feeds Raylib's mouse, keyboard and text input into the engine's input state.</summary>
static class InputMapper
{
    static readonly (KeyboardKey From, Key To)[] Keys = BuildKeyTable();

    public static void Feed(Rectangle letterbox, int targetW, int targetH)
    {
        var m = Raylib.GetMousePosition();
        // Scales window pixels to target pixels; an empty letterbox falls back to 1 to avoid
        // dividing by zero.
        float sx = letterbox.Width <= 0 ? 1 : targetW / letterbox.Width;
        float sy = letterbox.Height <= 0 ? 1 : targetH / letterbox.Height;
        float x = (m.X - letterbox.X) * sx;
        float y = (m.Y - letterbox.Y) * sy;
        // Raylib counts y down from the top, the engine up from the bottom: 60 below the top of a
        // 960-high target becomes 900. Over the bars the position falls outside the target, as
        // nothing clamps it.
        Input.FeedMousePosition(new Vector2(x, targetH - y));
        for (int b = 0; b < 3; b++)
        {
            var mb = (MouseButton)b;
            if (Raylib.IsMouseButtonPressed(mb)) Input.FeedMouseButton(b, true);
            if (Raylib.IsMouseButtonReleased(mb)) Input.FeedMouseButton(b, false);
        }
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0) Input.FeedScroll(wheel);
        foreach (var (from, to) in Keys)
        {
            // A held key's repeats arrive as further presses with no release between them.
            if (Raylib.IsKeyPressed(from) || Raylib.IsKeyPressedRepeat(from)) Input.FeedKey(to, true);
            if (Raylib.IsKeyReleased(from)) Input.FeedKey(to, false);
        }
        // Several characters can queue up in one frame, so read until 0 marks the queue empty.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            Input.FeedText(char.ConvertFromUtf32(c));
        bool ctrl = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        // Repeats are not checked here, so holding Ctrl+V pastes once.
        if (ctrl && Raylib.IsKeyPressed(KeyboardKey.V))
        {
            var text = Raylib.GetClipboardText_();
            if (!string.IsNullOrEmpty(text)) Input.FeedPaste(text);
        }
    }

    static (KeyboardKey, Key)[] BuildKeyTable()
    {
        var list = new List<(KeyboardKey, Key)>();
        // Pairs by offset, so both enums must keep letters, digits and function keys consecutive:
        // offset 2 pairs C with Key.A + 2.
        for (int i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, Key.Alpha0 + i));
        for (int i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, Key.F1 + i));
        list.AddRange(new[]
        {
            (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
            (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End), (KeyboardKey.LeftShift, Key.LeftShift),
            (KeyboardKey.RightShift, Key.RightShift), (KeyboardKey.LeftControl, Key.LeftControl),
            (KeyboardKey.RightControl, Key.RightControl), (KeyboardKey.LeftAlt, Key.LeftAlt), (KeyboardKey.RightAlt, Key.RightAlt),
            (KeyboardKey.Grave, Key.BackQuote),
        });
        return list.ToArray();
    }
}
