namespace Moltra.Ui;

/// <summary>One step of the main tutorial: a location for the player to reach.</summary>
public sealed record Info
{
    public int AreaId { get; init; } = 1;
    public required LocationType TargetLocation { get; init; }
    public required string Text { get; init; }

    /// <summary>With the location's name, the key that says that the step was shown.</summary>
    public string EventString { get; init; } = "";

    public UpgradeUiType UpgradeUiType { get; init; }
    public bool UseArrow { get; init; }
    public bool UsSecondaryPos { get; init; }
    public bool UseCameraFocus { get; init; }
    public float WaitBeforeCamMove { get; init; }

    /// <summary>Seconds before it is shown.</summary>
    public float WaitBeforeUpdate { get; init; }

    /// <summary>The previous step's arrow and text go as soon as this one comes.</summary>
    public bool CloseFirst { get; init; }

    /// <summary>The first attempt to show it only clears this, which leaves the showing to its gate.</summary>
    public bool Stop { get; set; }

    /// <summary>It completes as soon as it is shown.</summary>
    public bool LastOne { get; init; }

    /// <summary>Stepping onto the excavation site completes it.</summary>
    public bool EarlyClose { get; init; }

    public bool SendEventOnStart { get; init; }

    /// <summary>It was shown in this run.</summary>
    public bool Showed { get; set; }

    internal string ShownKey => $"{EventString}{TargetLocation}";
}
