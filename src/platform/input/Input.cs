namespace Moltra.Platform;

/// <summary>The finger and the keys. The window or a test feeds events at any time; the next tick acts on them.</summary>
public static class Input
{
    static readonly PerRun<InputQueue> queue = new(() => new());

    /// <summary>The pointer is down, or a steering key is held.</summary>
    public static bool IsTouching => queue.Value.IsTouching;

    /// <summary>True for the one tick in which <see cref="IsTouching"/> became true.</summary>
    public static bool TouchBegan => queue.Value is { IsTouching: true, WasTouching: false };

    /// <summary>True for the one tick in which <see cref="IsTouching"/> became false.</summary>
    public static bool TouchEnded => queue.Value is { IsTouching: false, WasTouching: true };

    public static Vector2 PointerPosition => queue.Value.PointerPosition;

    /// <summary>Where the held keys point, of length 1 or 0.</summary>
    public static Vector2 Steering => queue.Value.Steering;

    /// <summary>The text field that takes the keyboard.</summary>
    public static TextField? Focus { get => queue.Value.Focus; internal set => queue.Value.Focus = value; }

    /// <summary>True for the one tick in which the key went down.</summary>
    public static bool WasPressed(Key key) => (queue.Value.Pressed & key) != 0;

    public static void Feed(InputEvent input) => queue.Value.Add(input);
}
