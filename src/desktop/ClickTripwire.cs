using Raylib_cs;

namespace Moltra.Desktop;

/// <summary>Notices a click that began and ended between two polls, such as a touchpad's tap.</summary>
/// <remarks>Raylib's current gesture is overwritten by every button event, so it is set to a pinch, which no mouse can make.</remarks>
sealed class ClickTripwire
{
    const uint SetGestureEvent = 17;

    static readonly MouseButton[] buttons = Enum.GetValues<MouseButton>();

    bool isSet;

    public unsafe bool MissedAClick()
    {
        var missed = isSet && Raylib.GetGestureDetected() != Gesture.PinchOut && !Array.Exists(buttons, HasChanged);
        var pinch = new AutomationEvent { Type = SetGestureEvent };
        pinch.Params[0] = (int)Gesture.PinchOut;
        Raylib.PlayAutomationEvent(pinch);
        isSet = Raylib.GetGestureDetected() == Gesture.PinchOut;
        return missed;
    }

    static bool HasChanged(MouseButton button) => Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button);
}
