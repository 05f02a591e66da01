using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>Feeds the mouse and the keyboard to the game.</summary>
sealed class WindowInput
{
    static readonly (Key Key, KeyboardKey Letter, KeyboardKey Arrow)[] directions =
    [
        (Key.Left, KeyboardKey.A, KeyboardKey.Left),
        (Key.Right, KeyboardKey.D, KeyboardKey.Right),
        (Key.Up, KeyboardKey.W, KeyboardKey.Up),
        (Key.Down, KeyboardKey.S, KeyboardKey.Down),
    ];

    static readonly Key[] digits = [Key.One, Key.Two, Key.Three, Key.Four];

    readonly ClickTripwire tripwire = new();
    Vector2 pointer;
    bool isDown;
    Key held;

    /// <summary>To be called once after each time that the window has polled its events.</summary>
    /// <param name="toScreen">From a place in the window to the game's screen pixels.</param>
    public void Poll(Func<Vector2, Vector2> toScreen)
    {
        PollMouse(toScreen(Raylib.GetMousePosition()));
        PollKeys();
        PollText();
    }

    void PollMouse(Vector2 point)
    {
        if (point != pointer) Input.Feed(new InputEvent.Move(pointer = point));
        if (tripwire.MissedAClick()) SetDown(!isDown);
        SetDown(Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) Input.Feed(new InputEvent.Wheel(point, notches));
    }

    void SetDown(bool down)
    {
        if (down != isDown) Input.Feed(down ? new InputEvent.Press(pointer) : new InputEvent.Release(pointer));
        isDown = down;
    }

    // The queue of presses also holds the taps that were over before the poll.
    void PollKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed) Press(pressed);
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) Press(KeyboardKey.Backspace);

        foreach (var (key, letter, arrow) in directions)
        {
            if ((held & key) == 0 || Raylib.IsKeyDown(letter) || Raylib.IsKeyDown(arrow)) continue;
            held &= ~key;
            Input.Feed(new InputEvent.KeyUp(key));
        }
    }

    void Press(KeyboardKey pressed)
    {
        var isCommand = Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl);
        if (isCommand && pressed == KeyboardKey.V) Input.Feed(new InputEvent.Typed(Device.Clipboard));
        if (pressed == KeyboardKey.F1) Input.Feed(new InputEvent.KeyDown(Key.F1));
        if (pressed == KeyboardKey.Backspace) Input.Feed(new InputEvent.KeyDown(Key.Backspace));
        if (pressed is KeyboardKey.Enter or KeyboardKey.KpEnter) Submit();
        if (pressed is >= KeyboardKey.One and <= KeyboardKey.Four) Input.Feed(new InputEvent.KeyDown(digits[pressed - KeyboardKey.One]));

        foreach (var (key, letter, arrow) in directions)
        {
            if (pressed != letter && pressed != arrow) continue;
            held |= key;
            Input.Feed(new InputEvent.KeyDown(key));
        }
    }

    // Letters wait in a queue of their own; those of the same frame belong before the Enter that ends the line.
    static void Submit()
    {
        PollText();
        Input.Feed(new InputEvent.KeyDown(Key.Enter));
    }

    static void PollText()
    {
        while (Raylib.GetCharPressed() is not 0 and var code) Input.Feed(new InputEvent.Typed(char.ConvertFromUtf32(code)));
    }
}
