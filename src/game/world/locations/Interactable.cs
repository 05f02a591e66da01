namespace Moltra.World;

/// <summary>
/// A location of an area. It is hidden until activated, and from then on either locked behind its pad or unlocked.
/// Its trigger lies on its own node.
/// </summary>
public abstract class Interactable : Component
{
    protected const float ShowSeconds = 0.25f;

    const float EnableDelay = 0.6f;
    const string RelocatedSound = SoundNames.BuildingRelocated;

    public required LocationType LocationType { get; init; }
    public UnlockArea? UnlockArea { get; init; }
    public Node? TutorialCamTarget { get; init; }
    public bool UseCustomRelocateSound { get; init; }
    public string CustomReloacateSound { get; init; } = RelocatedSound;
    public Text3D? InfoText { get; init; }

    /// <summary>What is drawn as part of the place but hangs outside its node, such as a sign on its barrier or on its lot.</summary>
    public IReadOnlyList<Node> DrawnElsewhere { get; init; } = [];

    public ArcadeIdleArea MyArea { get => field ?? throw Unbound(); private set; }
    public AreaData MyAreaData { get => field ?? throw Unbound(); private set; }
    public int MyLevelId { get; private set; }
    public bool IsUnlocked { get; protected set; }
    public bool LocationActivated { get; protected set; }
    public bool CanInteract { get; protected set; }

    protected Vector3 InitialLocalScale { get; set; } = Vector3.One;

    /// <summary>The area's tutorial keeps the location hidden until a step opens it.</summary>
    protected bool IsClosedAtStart => MyArea.AreaTutorialController?.ShouldCloseAtStart(this) == true;

    public LocationType GetLocationType() => LocationType;

    public bool IsLocationActivated() => LocationActivated;

    public bool IsUnlockedOrLocationActivated() => IsUnlocked || LocationActivated;

    public int GetLevelId() => MyLevelId;

    public AreaType GetAreaType() => MyArea.GetAreaType();

    public Node GetTutorialCamTarget() => TutorialCamTarget ?? Node;

    public void UpdateInfoText(string text) => InfoText?.Text = text;

    public virtual void SetArea(ArcadeIdleArea area, int areaId)
    {
        MyArea = area;
        MyLevelId = areaId;
        MyAreaData = area.MyAreaData;
    }

    public virtual void Init()
    {
        InitialLocalScale = Node.LocalScale;
        ReadUnlockState();
        ActivateUnlessClosed();
    }

    public virtual void ShowInteractable(bool animate)
    {
        Node.SetActive(true);
        if (animate) Node.PopIn(InitialLocalScale, ShowSeconds);
        else Node.LocalScale = InitialLocalScale;
    }

    public virtual void ActivateLocation(bool animate)
    {
        if (LocationActivated) return;
        LocationActivated = true;
        ReadUnlockState();
        ShowInteractable(animate);

        if (UnlockArea is not { } pad) return;
        if (IsUnlocked)
        {
            pad.Hide(animate);
            return;
        }

        pad.SetLocationToUnlock(this);
        pad.ActivateUnlockAnimation();
    }

    /// <summary>Pops the location up in the ceremony of a new area.</summary>
    public virtual void NewAreaRelocate(float soundDelay, bool playSound)
    {
        if (!IsClosedAtStart) Reappear(relocated: true, soundDelay, playSound);
    }

    public virtual void ManuallyEnable(bool relocated)
    {
        if (LocationActivated) return;
        Node.SetActive(true);
        Run(EnableUnlockArea(relocated, soundDelay: 0, playSound: true));
    }

    /// <summary>Steps for any component to run: the location itself may be hidden, and could run none.</summary>
    public IEnumerable<Wait> EnableUnlockArea(bool relocated, float soundDelay, bool playSound)
    {
        if (LocationActivated) yield break;
        yield return Wait.Seconds(EnableDelay);
        Node.SetActive(true);
        ActivateLocation(animate: true);

        if (!playSound) yield break;
        if (relocated && IsUnlocked)
            AudioManager.Instance.PlaySound(UseCustomRelocateSound ? CustomReloacateSound : RelocatedSound, delayDuration: soundDelay);
        else
            AudioManager.Instance.PlayNewZoneSound(soundDelay);
    }

    public virtual void ControlInteractable(bool active)
    {
        CanInteract = active;
        UnlockArea?.ControlActive(active);
    }

    /// <summary>Writes the location's contents into the area record, in memory.</summary>
    public abstract void SaveData();

    public abstract void LoadData();

    public abstract void PlayerTriggerEnter(Collider other);

    public abstract void PlayerTriggerExit(Collider other);

    /// <summary>The location's pad has been paid.</summary>
    public virtual void UnlockSection()
    {
        IsUnlocked = true;
        LocationActivated = false;
        ActivateLocation(animate: true);
    }

    public virtual bool CanThisWorkerTriggerMe(Collider? worker) => worker?.Node.Get<Worker>()?.CanInteractWithThis(this) == true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!CanInteract || !IsUnlocked || !other.HasTag(Tags.Player)) return;
        Underfoot.Enter(this);
        PlayerTriggerEnter(other);
        TutorialManager.Instance.CompleteTutorialState(LocationType);
    }

    // Only the player: a worker walking by must not end the player's collecting, paying or pending dialog.
    protected override void OnTriggerExit(Collider other)
    {
        if (!other.HasTag(Tags.Player)) return;
        Underfoot.Leave(this);
        if (!CanInteract) return;
        PlayerTriggerExit(other);
        PlayerMovement.Instance.PlayerStopAction = null;
        PlayerEventNotifier.InteractableAreaExit(this);
    }

    protected void ReadUnlockState() => IsUnlocked = MyAreaData.IsLocationUnlocked(LocationType);

    protected void ActivateUnlessClosed()
    {
        if (IsClosedAtStart) Node.SetActive(false);
        else ActivateLocation(animate: true);
    }

    /// <summary>Starts again from nothing, and is activated after a moment.</summary>
    protected void Reappear(bool relocated, float soundDelay, bool playSound)
    {
        Node.LocalScale = Vector3.Zero;
        Node.SetActive(true);
        LocationActivated = false;
        Run(EnableUnlockArea(relocated, soundDelay, playSound));
    }

    InvalidOperationException Unbound() => new($"\"{Node}\" belongs to no area yet.");
}
