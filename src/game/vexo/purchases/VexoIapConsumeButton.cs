namespace Moltra.Sdk;

/// <summary>The admin's button that consumes everything owned. It does nothing while purchases are switched off.</summary>
public sealed class VexoIapConsumeButton : Component
{
    public void ConsumeIapButtonTapped()
    {
        if (Vexo.Existing?.Purchaser is not { } purchaser) return;
        purchaser.ActivateConsumeIapMode();
        purchaser.Initialize();
    }
}
