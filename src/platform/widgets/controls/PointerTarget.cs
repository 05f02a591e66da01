namespace Moltra.Platform;

/// <summary>Takes the presses on its widget's rectangle, and those on solid images inside it. A disabled one lets them through.</summary>
public abstract class PointerTarget : Component
{
    /// <summary>When off, the control swallows presses without reacting.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Active, enabled and interactable, as is every opacity group around it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Get<OpacityGroup>() is { Interactable: false }) return false;
            return Interactable && Enabled && Node.IsActive;
        }
    }

    /// <summary>The screen point of its centre.</summary>
    public Vector2 ScreenPoint => this.Widget.ScreenBounds.Center;

    internal static bool SitsOn(Node node)
    {
        foreach (var component in node.Components)
            if (component is PointerTarget { Enabled: true }) return true;
        return false;
    }

    /// <summary>Also takes a press beside the screen, as in the bars of a window wider than the game, when it lies at the nearest edge.</summary>
    internal virtual bool TakesPressesBeside => false;

    internal virtual void OnPress(Vector2 point) { }

    internal virtual void OnDrag(Vector2 point) { }

    /// <summary>Every press ends with this, wherever the pointer is by then.</summary>
    internal virtual void OnRelease() { }

    /// <summary>After the release, when the pointer was still over the target.</summary>
    internal virtual void OnTap() { }
}
