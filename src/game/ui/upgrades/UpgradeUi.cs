namespace Moltra.Ui;

/// <summary>A modal dialog of rows that sell upgrades for one area. Its node is inactive while it is closed.</summary>
public abstract class UpgradeUi : Component
{
    protected const float AnimationSeconds = 0.3f;

    const float OpeningDelaySeconds = 0.25f;
    const float DimmedAlpha = 0.4f;
    const float InterstitialDelaySeconds = 0.5f;

    TaskHandle? opening;
    Tween? scaling;
    Tween? dimming;

    public required UpgradeUiFrame Frame { get; init; }

    public int AreaId { get; private set; }
    public AreaType AreaType { get; private set; }

    /// <summary>From being asked to open until being asked to close.</summary>
    public bool IsOpen { get; private set; }

    protected virtual bool CanClose => true;

    public abstract UpgradeUiType GetUiType();

    /// <summary>Refreshes the visible rows from the saved data.</summary>
    public abstract void UpdateInfo();

    public virtual void EnableUi(int areaId, AreaType areaType)
    {
        (AreaId, AreaType, IsOpen) = (areaId, areaType, true);
        StopAnimating();
        Frame.MainSection.LocalScale = Vector3.Zero;
        Frame.BackgroundImage.Color = Frame.BackgroundImage.Color.WithAlpha(0);
        Frame.CloseButton2.Interactable = false;
        Node.SetActive(true);
        opening = Run(LateEnableUi());
        Vexo.Instance.BlockRewardedWhenReady();
        AudioManager.Instance.ParamCutoffFreqLowerFrequencyGain(animate: true);
    }

    public void DisableUi()
    {
        if (!IsOpen || !CanClose) return;

        IsOpen = false;
        StopAnimating();
        scaling = Frame.MainSection.ScaleTo(0, AnimationSeconds).With(Ease.InBack);
        dimming = Frame.BackgroundImage.FadeTo(0, AnimationSeconds).OnComplete(() => Node.SetActive(false));
        PlayerEventNotifier.InteractableDialogClose(this);
        CanvasManager.Instance.UiClick();
        GameManager.Instance.TryToShowInterstitialAtSite(InterstitialDelaySeconds);
        AudioManager.Instance.ResetParamCutoffFreqFrequencyGain(animate: true);
    }

    /// <summary>Lifts what a tutorial has blocked.</summary>
    public virtual void RemoveBlock() { }

    public void EnableCloseButton() => AllowClosing(true);

    public void UpgradeButtonSuccClicked(int childIndex) => PlayerEventNotifier.UpgradgeSingleButtonSuccClicked(this, childIndex);

    public static void PlayNotEnoughMoneySound() => AudioManager.Instance.PlaySound(SoundNames.NotEnoughMoney, playOneShot: true);

    protected override void OnCreate()
    {
        Frame.CloseButton.Clicked += DisableUi;
        Frame.CloseButton2.Clicked += DisableUi;
    }

    protected void AllowClosing(bool allowed)
    {
        Frame.CloseButton.Node.SetActive(allowed);
        Frame.CloseButton2.Interactable = allowed;
    }

    /// <summary>Just before the box starts to grow.</summary>
    protected virtual void FillRows() { }

    /// <summary>The box has its full size.</summary>
    protected virtual void OnGrown() { }

    IEnumerable<Wait> LateEnableUi()
    {
        yield return Wait.Seconds(OpeningDelaySeconds);
        EnableCloseButton();
        FillRows();
        CanvasManager.Instance.Joystick.Release();
        dimming = Frame.BackgroundImage.FadeTo(DimmedAlpha, AnimationSeconds);
        scaling = Frame.MainSection.ScaleTo(1, AnimationSeconds).With(Ease.OutBack).OnComplete(OnGrown);
        AudioManager.Instance.PlayDialogOpenSound();
        PlayerEventNotifier.InteractableDialogOpen(this);
    }

    void StopAnimating()
    {
        opening?.Stop();
        scaling?.Kill();
        dimming?.Kill();
    }
}

/// <summary>What every upgrade dialog is set in: the box, the dimming behind it, and the two ways to close it.</summary>
public sealed record UpgradeUiFrame(Node MainSection, Image BackgroundImage, Button CloseButton, Button CloseButton2);
