/*
 * Events given to Add wait until Step, scheduled for the input phase of a tick, applies them in
 * the order they came. Apply updates the pointer and key state that the properties expose, then
 * passes the event on to the pointer router or the focused text field. Step copies the touch state
 * into WasTouching before it applies anything, so comparing that with IsTouching tells whether a
 * touch began or ended in this tick.
 */
namespace Moltra.Platform;

/// <summary>Hands waiting events to the widgets at the start of a tick.</summary>
sealed class InputQueue
{
    const Key Directions = Key.Left | Key.Right | Key.Up | Key.Down;

    readonly Queue<InputEvent> waiting = new();
    readonly PointerRouter router = new();
    bool pointerIsDown;
    Key held;

    public InputQueue() => Engine.Current.Schedule(TickPhase.Input, Step);

    public Vector2 PointerPosition { get; private set; }
    public Key Pressed { get; private set; }
    public bool WasTouching { get; private set; }
    public bool IsTouching => pointerIsDown || Steering != Vector2.Zero;

    public TextField? Focus
    {
        get;
        set
        {
            // The new value is stored before either field redraws, so both see the focus as
            // already moved.
            var before = field;
            field = value;
            before?.Redraw();
            value?.Redraw();
        }
    }

    public Vector2 Steering
    {
        get
        {
            var sum = new Vector2(Amount(Key.Right) - Amount(Key.Left), Amount(Key.Up) - Amount(Key.Down));
            // Opposite keys cancel to zero, which Normalize would turn into NaN. Right with Up
            // gives (1, 1), shortened to about (0.71, 0.71). Held keys do not steer while a text
            // field has the focus.
            return Focus is not null || sum == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(sum);
        }
    }

    public void Add(InputEvent input) => waiting.Enqueue(input);

    int Amount(Key key) => (held & key) == 0 ? 0 : 1;

    // A tick stops at the event that begins or ends a touch, so that the game sees even the shortest tap as held for a tick.
    void Step()
    {
        WasTouching = IsTouching;
        // Pressed lasts for one tick, whereas held keeps a direction until its KeyUp.
        Pressed = Key.None;
        while (IsTouching == WasTouching && waiting.TryDequeue(out var input)) Apply(input);
    }

    void Apply(InputEvent input)
    {
        switch (input)
        {
            // A press while the pointer is already down matches no case and is dropped. Focus is
            // cleared before the router runs, so a widget that takes it during the press keeps it.
            case InputEvent.Press press when !pointerIsDown:
                (pointerIsDown, PointerPosition, Focus) = (true, press.Point, null);
                router.Press(press.Point);
                break;
            case InputEvent.Move move:
                PointerPosition = move.Point;
                if (pointerIsDown) router.Drag(move.Point);
                break;
            case InputEvent.Release release when pointerIsDown:
                (pointerIsDown, PointerPosition) = (false, release.Point);
                router.Release(release.Point);
                break;
            case InputEvent.Wheel wheel:
                PointerRouter.Turn(wheel.Point, wheel.Notches);
                break;
            case InputEvent.KeyDown down:
                Pressed |= down.Key;
                held |= down.Key & Directions;
                Focus?.Press(down.Key);
                break;
            case InputEvent.KeyUp up:
                held &= ~up.Key;
                break;
            case InputEvent.Typed typed:
                Focus?.Type(typed.Text);
                break;
        }
    }
}
