namespace Moltra.Platform;

/// <summary>Follows one touch from the widget it lands on to its release, and tells a tap from a scroll.</summary>
sealed class PointerRouter
{
    /// <summary>Canvas units that a press may wander inside a scroll view and still be a tap.</summary>
    const float TapSlack = 24;

    readonly List<PointerTarget> pressed = [];
    ScrollView? scrollView;
    Vector2 pressPoint;

    public static void Turn(Vector2 point, float notches) => ScrollViewAround(Canvases.HitTest(point))?.Turn(notches);

    public void Press(Vector2 point)
    {
        var beside = point.X < 0 || point.X > Display.Width;
        var hit = Canvases.HitTest(beside ? point with { X = Math.Clamp(point.X, 0, Display.Width) } : point);
        pressPoint = point;
        scrollView = beside ? null : ScrollViewAround(hit);
        pressed.Clear();
        if (ReceiverOf(hit) is not { } receiver) return;

        foreach (var component in receiver.Components)
            if (component is PointerTarget { Enabled: true } target && (!beside || target.TakesPressesBeside)) pressed.Add(target);
        foreach (var target in pressed) target.OnPress(point);
    }

    public void Drag(Vector2 point)
    {
        if (scrollView is not null && !pressed.Contains(scrollView) && Math.Abs(point.Y - pressPoint.Y) > TapSlack * Canvas.ScreenScale)
        {
            LetGo();
            pressed.Add(scrollView);
            scrollView.OnPress(point);
        }

        foreach (var target in pressed) target.OnDrag(point);
    }

    public void Release(Vector2 point)
    {
        var receiver = ReceiverOf(Canvases.HitTest(point));
        var tapped = pressed.FindAll(target => target.Node == receiver);
        LetGo();
        foreach (var target in tapped) target.OnTap();
    }

    /// <summary>The node that answers for a hit: the nearest one, upwards, with a pointer target.</summary>
    internal static Node? ReceiverOf(Node? hit)
    {
        while (hit is not null && !PointerTarget.SitsOn(hit)) hit = hit.Parent;
        return hit;
    }

    static ScrollView? ScrollViewAround(Node? hit) => hit?.GetInParent<ScrollView>() is { IsUsable: true } view ? view : null;

    void LetGo()
    {
        foreach (var target in pressed) target.OnRelease();
        pressed.Clear();
    }
}
