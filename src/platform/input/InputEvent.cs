namespace Moltra.Platform;

/// <summary>One thing that the player did. Points are screen pixels from the bottom left corner.</summary>
public abstract record InputEvent
{
    public sealed record Press(Vector2 Point) : InputEvent;

    public sealed record Move(Vector2 Point) : InputEvent;

    public sealed record Release(Vector2 Point) : InputEvent;

    /// <summary>Positive notches scroll towards the top.</summary>
    public sealed record Wheel(Vector2 Point, float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;
}
