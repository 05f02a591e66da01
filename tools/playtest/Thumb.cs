namespace Moltra.Playtest;

/// <summary>A finger on the screen, which steers the joystick and taps buttons through the real input.</summary>
sealed class Thumb(Action tick)
{
    const float ButtonPatience = 0.6f;

    /// <summary>The sine of 22.5 degrees: a key is held when the way leans further than that towards it.</summary>
    const float KeyLean = 0.383f;

    static readonly PerRun<bool> steersByKeys = new();
    static readonly (Key Key, Vector2 Way)[] Directions =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    /// <summary>Steering goes through the four direction keys, for every thumb of the run. Buttons are still tapped.</summary>
    public static bool SteersByKeys { get => steersByKeys.Value; set => steersByKeys.Value = value; }

    static Joystick Joystick => CanvasManager.Instance.Joystick;

    /// <summary>Clear of every button of the HUDs.</summary>
    public static Vector2 Rest => new(Display.Width * 0.4f, Display.Height * 0.45f);

    /// <summary>Holds the stick at a tilt for one tick. False, with the finger lifted, when something covers the joystick.</summary>
    public bool Steer(Vector2 tilt)
    {
        if (SteersByKeys) return HoldKeys(tilt);
        if (!Joystick.IsDragging)
        {
            Lift();
            if (Canvases.HitTest(Rest) != Joystick.Node) return false;
            Feed(new InputEvent.Press(Rest));
        }

        Feed(new InputEvent.Move(Rest + tilt * Joystick.Base.Size.X / 2 * Canvas.ScreenScale));
        return true;
    }

    public void Lift()
    {
        if (!Input.IsTouching) return;
        foreach (var (key, _) in Directions) Input.Feed(new InputEvent.KeyUp(key));
        Feed(new InputEvent.Release(Input.PointerPosition));
    }

    /// <summary>Lifts the finger and taps the button once it has faded in. False if it does not come within reach.</summary>
    public bool Tap(Button button)
    {
        Lift();
        for (var left = Clock.TicksIn(ButtonPatience); left > 0; left--) tick();
        if (!Canvases.CanReach(button)) return false;

        Feed(new InputEvent.Press(button.ScreenPoint));
        Feed(new InputEvent.Release(button.ScreenPoint));
        return true;
    }

    bool HoldKeys(Vector2 tilt)
    {
        if (Canvases.HitTest(Rest) != Joystick.Node)
        {
            Lift();
            return false;
        }

        // New keys go down before old ones come up, as letting go of all of them would end the touch.
        var keys = Directions.ToLookup(direction => Vector2.Dot(tilt.Normalized(), direction.Way) > KeyLean, direction => direction.Key);
        foreach (var key in keys[true]) Input.Feed(new InputEvent.KeyDown(key));
        foreach (var key in keys[false]) Input.Feed(new InputEvent.KeyUp(key));
        tick();
        return true;
    }

    void Feed(InputEvent input)
    {
        Input.Feed(input);
        tick();
    }
}
