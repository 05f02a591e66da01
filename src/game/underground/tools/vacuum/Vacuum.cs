namespace Moltra.Underground;

/// <summary>Sucks up what lies loose, for as long as the joystick is dragged.</summary>
public sealed class Vacuum : UndergroundTool
{
    const float VibrationSeconds = 0.12f;

    VacuumTip? currentVacuumTip;

    /// <summary>One nozzle for each model stage.</summary>
    public required IReadOnlyList<VacuumTip> VacuumTips { get; init; }

    public required IReadOnlyList<Node> UpgradeParts { get; init; }
    public required VacuumSoundController VacuumSoundController { get; init; }

    public override ToolType ToolType => ToolType.Vacuum;

    /// <summary>How far from its middle the nozzle of its stage sucks.</summary>
    public float NozzleReach => currentVacuumTip?.Reach ?? 0;

    public override void Initialize()
    {
        base.Initialize();
        SetUpgrade();
    }

    public override void BecomeInactive() => VacuumSoundController.ToolActivated(this, active: false);

    public void SetUpgrade()
    {
        var visualLevel = Area.GetVacuumGeneralInfo().visualLevel;
        ShowUpgradeParts(UpgradeParts, visualLevel);
        if (visualLevel < 1 || visualLevel > VacuumTips.Count) return;

        currentVacuumTip?.Node.SetActive(false);
        currentVacuumTip = VacuumTips[visualLevel - 1];
    }

    public void SetVacuumTipActiveness(bool active)
    {
        foreach (var tip in VacuumTips) tip.SetActiveness(active);
    }

    protected override void ToolActivated(bool active) => VacuumSoundController.ToolActivated(this, active);

    protected override void Work()
    {
        MoveNoseFirst();
        currentVacuumTip?.Node.SetActive(Holding);

        VibrationCounter += Clock.DeltaTime;
        if (VibrationCounter < VibrationSeconds) return;
        VibrationCounter = 0;
        HapticManager.Instance.PlayEmphasis(0.1f, 0);
    }

    // Left on, the nozzle would suck for a tick when the vacuum is next chosen, before anybody has touched the joystick.
    protected override void OnDisable() => currentVacuumTip?.Node.SetActive(false);
}
