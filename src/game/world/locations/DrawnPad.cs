namespace Moltra.World;

/// <summary>
/// Marks a pad, a mat or a deck as it is drawn on the ground, which may reach further than its trigger: the hint keeps clear of
/// what it draws.
/// </summary>
public sealed class DrawnPad : Component;
