namespace Moltra.World;

// An item flies by chasing a point that starts high above its goal and sinks onto it. It ticks only while it flies.
public sealed partial class Item
{
    /// <summary>Undoes the scale of 100 that bag nodes have.</summary>
    public const float ScaleInBag = 0.01f;

    const float Speed = 24;
    const float HighArc = 10;
    const float LowArc = 5;
    const float SlotReach = 0.2f;
    const float PointReach = 0.4f;
    const float TurnSeconds = 0.2f;
    const float SettleSeconds = 0.3f;

    BagPosInfo? bagPosInfo;

    /// <summary>In the space of the parent, so that the goal moves with a truck that drives off.</summary>
    Vector3 targetPos;
    float tempHeight;
    float amplitude;
    bool isDeActive;
    bool canVibrate;
    Action? action;
    Tween? rotateTween;
    Tween? rotateTween2;
    Tween? slideTween;

    public bool IsFlying => Enabled;

    /// <summary>Flies into a back-pack.</summary>
    public void Activate(BagPosInfo slot, bool isWorker, float amplitude)
    {
        Setup();
        bagPosInfo = slot;
        canVibrate = !isWorker;
        this.amplitude = amplitude;
    }

    /// <param name="setDeActive">Returns the item to the pool when it lands.</param>
    public void Activate(Vector3 point, Node parent, bool setDeActive, bool vibrate) =>
        Activate(point, parent, HighArc, setDeActive, vibrate);

    /// <inheritdoc cref="Activate(Vector3, Node, bool, bool)"/>
    public void Activate(Vector3 point, Node parent, float height, bool setDeActive, bool vibrate)
    {
        FlyTo(point, parent, height);
        (isDeActive, canVibrate) = (setDeActive, vibrate);
        Node.Rotation = Quaternion.Identity;
    }

    public void Activate(Vector3 point, Node parent, Action? callback)
    {
        rotateTween?.Complete();
        FlyTo(point, parent, LowArc);
        action = callback;
    }

    /// <inheritdoc cref="Activate(Vector3, Node, bool, bool)"/>
    public void Activate(Vector3 point, Node parent, Vector3 targetRotation, bool setDeActive, bool vibrate, float amplitude)
    {
        FlyTo(point, parent, HighArc);
        (isDeActive, canVibrate, this.amplitude) = (setDeActive, vibrate, amplitude);
        rotateTween = Node.LocalRotateTo(targetRotation, TurnSeconds);
        rotateTween2 = GetChildModel().LocalRotateTo(Quaternion.Identity, TurnSeconds);
    }

    /// <summary>The item stays where it is.</summary>
    public void StopAllActivations()
    {
        Enabled = false;
        bagPosInfo = null;
        action = null;
        rotateTween?.Kill();
        rotateTween2?.Kill();
        slideTween?.Kill();
    }

    /// <summary>Lies down at once, without a flight.</summary>
    public void RestAt(Node parent, Vector3 localPosition)
    {
        StopAllActivations();
        Node.SetParent(parent, keepWorld: false);
        Node.At(localPosition).Turned().Scaled(1).SetActive(true);
    }

    /// <summary>Closes up within the stack it lies in or is flying to.</summary>
    public void SlideTo(Vector3 localPosition, float seconds)
    {
        var goal = IsFlying || slideTween is { IsActive: true } ? targetPos : Node.LocalPosition;
        if (goal == localPosition) return;
        targetPos = localPosition;
        slideTween?.Kill();
        if (!IsFlying) slideTween = Node.LocalMoveTo(localPosition, seconds);
    }

    /// <summary>Takes another slot of its back-pack. One that is still waiting for its flight learns its slot then.</summary>
    public void SlideTo(BagPosInfo slot, float seconds)
    {
        if (bagPosInfo is not null) bagPosInfo = slot;
        else if (Node.Parent == slot.Parent) SlideTo(PlaceInBag(slot), seconds);
    }

    protected override void OnTick()
    {
        const float Stride = Speed * Clock.DeltaTime;

        var height = tempHeight;
        tempHeight = MathF.Max(0, height - Stride);
        var goal = bagPosInfo?.Position ?? Node.Parent?.TransformPoint(targetPos) ?? targetPos;
        var up = bagPosInfo?.RefTransform.Up ?? Vector3.UnitY;
        Node.Position = Maths.MoveTowards(Node.Position, goal + up * height, Stride);

        // Measured to the goal and after the move: neither meeting the sinking point in mid-air nor a running carrier decides it.
        if (height > Stride || Vector3.Distance(Node.Position, goal) > (bagPosInfo is null ? PointReach : SlotReach)) return;
        Enabled = false;
        if (bagPosInfo is { } slot) LandIn(slot);
        else LandOnPoint();
    }

    static Vector3 PlaceInBag(BagPosInfo slot) => new(0, slot.Offset * ScaleInBag, 0);

    void Setup()
    {
        StopAllActivations();
        tempHeight = HighArc;
        isDeActive = canVibrate = false;
        Node.SetActive(true);
        Enabled = true;
    }

    void FlyTo(Vector3 point, Node parent, float height)
    {
        Setup();
        Node.SetParent(parent);
        Node.LocalScale = Vector3.One;
        targetPos = parent.InverseTransformPoint(point);
        tempHeight = height;
    }

    void LandIn(BagPosInfo slot)
    {
        bagPosInfo = null;
        Node.SetParent(slot.Parent);
        Node.Scaled(ScaleInBag).At(PlaceInBag(slot));
        rotateTween = Node.LocalRotateTo(Quaternion.Identity, SettleSeconds);
        if (!canVibrate) return;
        HapticManager.Instance.PlayEmphasis(amplitude, 1);
        AudioManager.Instance.PlayBackbackTakeItemsound(Node.SiblingIndex);
    }

    void LandOnPoint()
    {
        Node.LocalPosition = targetPos;
        if (canVibrate)
        {
            HapticManager.Instance.PlayEmphasis(amplitude, 1);
            AudioManager.Instance.PlayBackbackDropItemsound();
        }

        if (isDeActive) ObjectPooler.Instance.DeSpawn(this);

        var landed = action;
        action = null;
        landed?.Invoke();
    }
}
