/*
 * Turns the joystick into a unit direction each tick, moves the CharacterController along it and
 * then down by gravity, and swings the visible character to face it. IsActive gates the whole
 * tick, so sitting down clears it and Activate restores it. Riding keeps the same path with a
 * different speed, a lean and the board's own motion. Init places the root in the last area before
 * SpawnCheck starts, because that check compares positions.
 */
namespace Moltra.World;

/// <summary>The miner on the surface. The joystick gives the direction only: the speed is the same at any deflection.</summary>
public sealed class PlayerMovement : Manager<PlayerMovement>
{
    const float GroundDistance = 0.4f;
    const float Gravity = -9.81f;
    /// <summary>
    /// A small steady fall keeps the controller pressed to the ground, where gravity would
    /// otherwise add up tick after tick and be released at the first ledge.
    /// </summary>
    const float GroundedFall = -1;
    const float TurnSmoothTime = 0.1f;
    const float SeatSeconds = 0.3f;

    float speed = 6;
    float fallingSpeed;
    float targetAngle;
    float yaw;
    float turnSmoothVelocity;
    Node? exitTargetPos;
    Tween? seatTween;

    /// <summary>The visible character, which turns while the root does not.</summary>
    public required Node Player { get; init; }
    public required CharacterController CharacterController { get; init; }
    public required BackPackManager BackPackManager { get; init; }
    public required PlayerSoundController PlayerSoundController { get; init; }
    public required Node GroundCheck { get; init; }
    public required Hoverboard Hoverboard { get; init; }

    /// <summary>The player obeys the joystick.</summary>
    public bool IsActive { get; set; }

    /// <summary>Runs once, when the joystick next rests.</summary>
    public Action? PlayerStopAction { get; set; }

    public float CurrentSpeed { get; private set; }
    public bool OnHoverboard { get; private set; }
    /// <summary>
    /// The exit node doubles as the flag for being seated, so clearing it is what ends the stay.
    /// </summary>
    public bool InDrill => exitTargetPos is not null;

    /// <summary>In the seat of the dig tool, or climbing out of it.</summary>
    public bool IsAtTool => InDrill || seatTween is { IsActive: true };

    PlayerPose Pose => field ??= new PlayerPose(Player.Require<Animator>());

    public void Init()
    {
        Player.SetActive(true);
        targetAngle = yaw = Player.Angles.Y;
        UpdatePlayerMoveSpeed();
        Node.Position = LevelManager.Instance.GetCustomLevel().GetLastArea().GetPlayerSpawnPosition().Position;
        CameraManager.Instance.SetTargetToFollow(Node, false);
        CameraManager.Instance.SetMainTarget(Node);
        Activate();
        // Each call of Init adds a handler, so a second one would make a single departure ask for
        // two interstitials.
        PlayerEventNotifier.InteractableAreaExitEvent += OfferInterstitialOnLeaving;
        Run(SpawnCheck.Steps(CharacterController));
    }

    public void UpdatePlayerMoveSpeed()
    {
        speed = PlayerDataManager.GetPlayerMoveSpeed();
        CurrentSpeed = OnHoverboard
            ? VexoRemoteParameters.DoOperation(HoverboardRewardedOffer.HoverboardRemoteParameters.speedOperation, speed)
            : speed;
    }

    public void Activate()
    {
        IsActive = true;
        Pose.Stand();
    }

    public void DeActivate()
    {
        IsActive = false;
        Pose.Halt();
    }

    public void AddPlayerStopAction(Action action) => PlayerStopAction = action;

    public void ControlHoverboard(bool set)
    {
        if (set) Hoverboard.Mount();
        else Hoverboard.Dismount(wasRidden: OnHoverboard);
        // Lean runs only while riding, so without this the layers would keep their last weight on
        // foot.
        if (!set) Pose.StopLeaning();

        OnHoverboard = set;
        // Must follow the change of OnHoverboard, which decides whether the remote speed operation
        // applies.
        UpdatePlayerMoveSpeed();
        PlayerDataManager.ExtraStackOperator =
            set ? HoverboardRewardedOffer.HoverboardRemoteParameters.stackOperation : PlayerDataManager.NoExtraStack;
        BackPackManager.UpdateStackAmount();
    }

    public void StartSitSequence(Node seat, Node exit)
    {
        IsActive = false;
        exitTargetPos = exit;
        // Both angles take the seat's heading, so that the first active tick afterwards doesn't
        // swing the character back to where it last ran.
        targetAngle = yaw = seat.Angles.Y;
        Player.RotateTo(seat.Rotation, SeatSeconds);
        ClimbTo(seat);
        Pose.Sit();
    }

    public void GetOutOfTool()
    {
        if (exitTargetPos is { } exit) ClimbTo(exit).OnComplete(Activate);
        else Activate();
        // Cleared while the climb has barely begun: InDrill turns false at once, but IsAtTool
        // stays true through the running tween, and the joystick works again only when that
        // completes.
        exitTargetPos = null;
    }

    protected override void OnTick()
    {
        // Gravity stops here too, so the tick doesn't pull against the tween that carries the root
        // into or out of the seat.
        if (!IsActive) return;
        var joystick = CanvasManager.Instance.Joystick;
        var direction = new Vector3(joystick.Horizontal, 0, joystick.Vertical).Normalized();
        var moving = direction != Vector3.Zero;

        // Only a falling player is reset, before this tick's gravity is added: on the ground the
        // speed restarts from -1 every tick.
        if (fallingSpeed < 0 && Physics.CheckSphere(GroundCheck.Position, GroundDistance, Layers.Ground)) fallingSpeed = GroundedFall;
        // Measured from forward towards the right: (0, 0, 1) gives 0 degrees and (1, 0, 0) gives
        // 90. At rest the last angle stays, so the character keeps its facing.
        if (moving) targetAngle = float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
        Pose.Update(moving, OnHoverboard, CurrentSpeed);
        if (!moving) RunStopAction();

        fallingSpeed += Gravity * Clock.DeltaTime;
        Turn(moving);
        // SpawnCheck switches the controller off for a moment after the start; the character can
        // still turn and animate meanwhile.
        if (CharacterController.Enabled)
        {
            if (moving) CharacterController.Move(direction * CurrentSpeed * Clock.DeltaTime);
            CharacterController.Move(Vector3.UnitY * fallingSpeed * Clock.DeltaTime);
        }

        if (!OnHoverboard) return;
        Pose.Lean(Hoverboard.LeanMultiplier * Vector3.Dot(direction, Player.Right), Hoverboard.LeanAngleCorrectTime);
        Hoverboard.ShowMotion(moving);
    }

    void RunStopAction()
    {
        // Emptied before the call, so that an action which sets a new stop action doesn't have it
        // wiped.
        var action = PlayerStopAction;
        PlayerStopAction = null;
        action?.Invoke();
    }

    void Turn(bool moving)
    {
        yaw = Maths.SmoothDampAngle(yaw, targetAngle, ref turnSmoothVelocity, TurnSmoothTime);
        // DeltaAngle makes the pitch signed, so 350 degrees counts as -10 and the lerp takes the
        // short way instead of tipping through a full turn.
        var pitch = OnHoverboard
            ? Maths.Lerp(Maths.DeltaAngle(0, Player.Angles.X), moving ? Hoverboard.LeanForward : 0, Hoverboard.LeanForwardTime)
            : 0;
        Player.Turned(pitch, yaw);
    }

    Tween ClimbTo(Node place)
    {
        // Getting out may begin while the climb in still runs, and two tweens would pull the root
        // to different places.
        seatTween?.Kill();
        return seatTween = Node.MoveTo(place.Position, SeatSeconds);
    }

    /// <summary>A load just sold or just taken on is a natural break.</summary>
    void OfferInterstitialOnLeaving(Interactable location)
    {
        if ((location is DropArea && !BackPackManager.HasItem()) || (location is ItemCollectArea && !BackPackManager.HasCapacity()))
            GameManager.Instance.TryToShowInterstitialAtSite(0);
    }
}
