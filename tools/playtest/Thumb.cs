namespace Moltra.Playtest;

/// <summary>A finger on the screen, which steers the joystick and taps buttons through the real input.</summary>
sealed class Thumb(Action tick)
{
    const float ButtonPatience = 0.6f;

    static Joystick Joystick => CanvasManager.Instance.Joystick;

    /// <summary>Clear of every button of the HUDs.</summary>
    public static Vector2 Rest => new(Display.Width * 0.4f, Display.Height * 0.45f);

    /// <summary>Holds the stick at a tilt for one tick. False, with the finger lifted, when something covers the joystick.</summary>
    public bool Steer(Vector2 tilt)
    {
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
        if (Input.IsTouching) Feed(new InputEvent.Release(Input.PointerPosition));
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

    void Feed(InputEvent input)
    {
        Input.Feed(input);
        tick();
    }
}
