namespace Moltra.Ui;

/// <summary>The processing machine's dialog: a row for each production line.</summary>
public sealed class ProcessMachineUpgradeUi : UpgradeUi
{
    const float FadeSeconds = 0.25f;

    IReadOnlyList<ResourceType> resourceTypes = [];

    /// <summary>Row i serves line i + 1. Spare rows are hidden.</summary>
    public required IReadOnlyList<ProcessMachineUpgradeUiSingle> UiList { get; init; }
    public required OpacityGroup CanvasGroup { get; init; }

    /// <summary>The camera is showing a purchase. Closing now would end the tasks that build the line and free the player.</summary>
    public bool IsInputBlocked { get; private set; }

    protected override bool CanClose => !IsInputBlocked;

    public override UpgradeUiType GetUiType() => UpgradeUiType.ProcessMachineUpgradeUi;

    public override void UpdateInfo() { }

    public void SetResourceTypes(IReadOnlyList<ResourceType> typeList) => resourceTypes = typeList;

    public void BlockInput(bool set) => IsInputBlocked = set;

    /// <summary>Steps aside for the camera, without closing.</summary>
    public void CloseUi() => Fade(visible: false);

    public void OpenUi() => Fade(visible: true);

    /// <summary>All of them, since building one line may put another on offer.</summary>
    public void RefreshRows()
    {
        foreach (var row in UiList.Take(resourceTypes.Count)) row.GetMachineInfo();
    }

    protected override void FillRows()
    {
        for (var i = 0; i < UiList.Count; i++)
        {
            UiList[i].Node.SetActive(i < resourceTypes.Count);
            if (i < resourceTypes.Count) UiList[i].SetLine(resourceTypes[i], lineId: i + 1);
        }
    }

    void Fade(bool visible)
    {
        CanvasGroup.Interactable = visible;
        CanvasGroup.FadeTo(visible ? 1 : 0, FadeSeconds);
    }
}
