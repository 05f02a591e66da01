namespace Moltra.Underground;

/// <summary>A tool on the rope, steered by the joystick. Only the active one is shown, and so only it ticks.</summary>
public abstract class UndergroundTool : Component
{
    const float ProbeRadius = 1;
    const float FreePower = 5;
    const float LimitedPower = 3;
    /// <summary>How far to either side of the rope's anchor a tool may hang.</summary>
    public const float SideLimit = 6;

    const float SideReturn = 5.95f;
    const float IndicatorDistance = 4;
    const float SaveSeconds = 1.5f;
    const float TurnShare = 0.1f;

    UndergroundController? undergroundController;
    float saveTimer;
    float power;
    Vector3 stonePushVelocity;
    float stonePushVelocityMultiplier;

    public required RigidBody RigidBody { get; init; }

    /// <summary>The tool's paint in each of the three layouts.</summary>
    public required IReadOnlyList<Material> UsedMaterials { get; init; }

    public required IReadOnlyList<MeshRenderer> UsedMeshRenderers { get; init; }

    public abstract ToolType ToolType { get; }

    /// <summary>Where the rope is tied, in the tool's own space.</summary>
    public virtual Vector3 RopeConnectionPoint => new(0, 1.25f, 0);

    public float RopeLength { get; private set; }

    /// <summary>The player is underground and drags the joystick.</summary>
    public bool Holding { get; private set; }

    protected static AreaData Area => UndergroundController.NewestArea;

    protected UndergroundController Site => undergroundController ??= Node.GetInParent<UndergroundController>()
        ?? throw new InvalidOperationException($"\"{Node}\" hangs in no dig site.");

    /// <summary>Seconds since the last pulse of the tool's steady vibration.</summary>
    protected float VibrationCounter { get; set; }

    static Joystick Joystick => CanvasManager.Instance.Joystick;

    float DistanceFromAnchor => Vector3.Distance(Node.LocalPosition, ToolRope.Anchor);

    public virtual void Initialize()
    {
        Node.LocalPosition = DataManager.Instance.GetSavedToolPosition();
        ArrangeUsedMaterials();
    }

    public virtual void SetActiveness(bool activeness, bool updateSoundController)
    {
        Node.SetActive(activeness);
        if (updateSoundController && UndergroundController.IsPlayerUnderground) ToolActivated(activeness);
    }

    /// <summary>Silences the tool, as the player goes up.</summary>
    public abstract void BecomeInactive();

    public void ArrangeRopeInteractions()
    {
        RopeLength = Area.GetRopeLength();
        Site.Rope.Relax();
    }

    /// <summary>Shows part i of a tool from model stage i + 2 on.</summary>
    protected static void ShowUpgradeParts(IReadOnlyList<Node> parts, int visualLevel)
    {
        foreach (var (index, part) in parts.Index()) part.SetActive(index < visualLevel - 1);
    }

    /// <summary>Starts or stops the tool's running sounds.</summary>
    protected abstract void ToolActivated(bool active);

    /// <summary>One tick of the tool's own work underground.</summary>
    protected abstract void Work();

    protected sealed override void OnTick()
    {
        Holding = UndergroundController.IsPlayerUnderground && Joystick.IsDragging;
        if (!UndergroundController.IsPlayerUnderground)
        {
            RigidBody.IsKinematic = true;
            return;
        }

        Work();
        ArrangeRopeMaterial();
        ArrangeRopeLengthIndicator();
        SaveToolPositionWhenRequired();
        if (Input.TouchEnded) Site.OfferMonsterExcavatorIfDue();
    }

    protected void ArrangePower(
        float radius = ProbeRadius, float freeMovementPower = FreePower, float limitedMovementPower = LimitedPower) =>
        power = Ground.HasBlockWithin(radius, Node.Position) ? limitedMovementPower : freeMovementPower;

    protected void ArrangeVelocity()
    {
        var push = stonePushVelocity * stonePushVelocityMultiplier;
        var vertical = push.Y + Joystick.Vertical;
        if (DistanceFromAnchor >= RopeLength) vertical = MathF.Abs(vertical);
        RigidBody.Velocity = new Vector3(push.X + Joystick.Horizontal, vertical, 0) * power;
    }

    protected void ArrangeHorizontalPosition()
    {
        var at = Node.LocalPosition;
        if (MathF.Abs(at.X) > SideLimit) Node.LocalPosition = at with { X = MathF.CopySign(SideReturn, at.X) };
    }

    /// <summary>The motion of the tools that hang still until the joystick is dragged, and then point the way they go.</summary>
    protected void MoveNoseFirst()
    {
        RigidBody.IsKinematic = !Holding;
        ArrangePower();
        ArrangeVelocity();
        ArrangeHorizontalPosition();
        if (Holding) ArrangeRotation();
    }

    /// <summary>Throws the tool back from a stone, and answers with what velocity.</summary>
    protected Vector3 RecoilFrom(LargeStone stone, float strength)
    {
        stonePushVelocityMultiplier = 1;
        return stonePushVelocity = ((Node.Position - stone.Node.Position) with { Z = 0 }).Normalized() * strength;
    }

    protected void DecayRecoil(float perSecond) =>
        stonePushVelocityMultiplier = MathF.Max(0, stonePushVelocityMultiplier - perSecond * Clock.DeltaTime);

    static float GetAngleAccordingToJoystickDirection() =>
        180 - float.RadiansToDegrees(MathF.Atan2(Joystick.Horizontal, Joystick.Vertical));

    // A stick that is held in its centre points nowhere, and must not swing the tool upside down.
    void ArrangeRotation()
    {
        if (Joystick.Direction == Vector2.Zero) return;

        var angle = Node.LocalAngles.Z;
        Node.LocalAngles = new Vector3(0, 0, angle + Maths.DeltaAngle(angle, GetAngleAccordingToJoystickDirection()) * TurnShare);
    }

    void ArrangeUsedMaterials()
    {
        foreach (var renderer in UsedMeshRenderers) renderer.Material = UsedMaterials[Area.areaType - AreaType.Area1];
    }

    void ArrangeRopeMaterial()
    {
        var stretch = DistanceFromAnchor - RopeLength + 1;
        if (stretch >= 0 && AreaTutorialController.CanRopeStrecth) Site.Rope.Stretch(stretch);
        else Site.Rope.Relax();
    }

    void ArrangeRopeLengthIndicator() => Site.Rope.RopeLengthIndicator.Node.LocalPosition =
        Node.LocalPosition + (ToolRope.Anchor - Node.LocalPosition).Normalized() * IndicatorDistance;

    void SaveToolPositionWhenRequired()
    {
        saveTimer -= Clock.DeltaTime;
        if (saveTimer > 0) return;

        DataManager.Instance.SaveToolPosition(Node.LocalPosition);
        saveTimer += SaveSeconds;
    }
}
