namespace Moltra.Platform;

/// <summary>Lights the world while it is enabled. The one enabled last holds; without any, it is <see cref="Lighting.Day"/>.</summary>
public sealed class Sky : Component
{
    public required Lighting Lighting { get; set; }

    protected override void OnEnable() => Stage.Current.Skies.Add(this);

    protected override void OnDisable() => Stage.Current.Skies.Remove(this);
}
