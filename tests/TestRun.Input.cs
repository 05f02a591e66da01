namespace Moltra.Tests;

// Real input: every helper goes through the pointer routing that the window's events take.
public partial class TestRun
{
    /// <summary>Waits for a control to come within reach, and taps it. Fails if it stays hidden, covered or switched off.</summary>
    public void Tap(PointerTarget target, float patience = 3)
    {
        for (var left = Clock.TicksIn(patience); !Canvases.CanReach(target); left--)
        {
            if (left == 0) Assert.Fail($"\"{target.Node}\" is out of reach; a press hits \"{Canvases.HitTest(target.ScreenPoint)}\".");
            Tick();
        }

        TapAt(target.ScreenPoint);
    }

    /// <summary>Taps the button that has this name or shows this text, once one is within reach.</summary>
    public void Tap(string nameOrCaption, float patience = 3)
    {
        WaitUntil(() => Canvases.FindButton(nameOrCaption) is not null, patience, $"a button \"{nameOrCaption}\" within reach");
        TapAt(Canvases.FindButton(nameOrCaption)!.ScreenPoint);
    }

    public void TapAt(Vector2 point)
    {
        Feed(new InputEvent.Press(point));
        Feed(new InputEvent.Release(point));
    }

    /// <summary>Presses, moves in steps, and lets go unless told to keep holding.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5, bool release = true)
    {
        Feed(new InputEvent.Press(from));
        for (var step = 1; step <= steps; step++) Feed(new InputEvent.Move(Vector2.Lerp(from, to, (float)step / steps)));
        if (release) LiftFinger();
    }

    public void LiftFinger() => Feed(new InputEvent.Release(Input.PointerPosition));

    public void HoldKey(Key key, float seconds)
    {
        Input.Feed(new InputEvent.KeyDown(key));
        Advance(seconds);
        Feed(new InputEvent.KeyUp(key));
    }

    public void Type(TextField field, string text)
    {
        Tap(field);
        Feed(new InputEvent.Typed(text));
    }

    /// <summary>Whether an active label holds this text.</summary>
    public bool Shows(string text) => Scenes.FindAll<Label>().Exists(label => label.Text.Contains(text, StringComparison.Ordinal));

    public void Feed(InputEvent input)
    {
        Input.Feed(input);
        Tick();
    }
}
