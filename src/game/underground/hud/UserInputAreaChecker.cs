namespace Moltra.Underground;

/// <summary>Knows whether the pointer is down on its widget.</summary>
public sealed class UserInputAreaChecker : Component
{
    public bool IsInputOnTop { get; private set; }

    protected override void OnCreate()
    {
        var trigger = this.Plus(new PointerTrigger());
        trigger.Pressed += () => IsInputOnTop = true;
        trigger.Released += () => IsInputOnTop = false;
    }
}
