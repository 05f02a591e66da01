namespace Moltra.Core;

/// <summary>Follows a target in the framing of the game mode. Ceremonies pose the camera; tutorials and offers borrow it.</summary>
public sealed class CameraManager : Manager<CameraManager>
{
    /// <summary>On the surface the camera comes no further south than this.</summary>
    const float NearestSurfaceZ = -3.35f;

    /// <summary>Coming up, the camera draws back from this much nearer to the player.</summary>
    const float SurfacingCloseUp = 9;

    // The dig site fills the width of a 19.5:9 screen from this far; on a 4:3 screen the camera stands 9 nearer.
    const float DigSiteZ = -24;
    const float TallAspect = 2.1666667f;
    const float AspectSpan = 0.8326824f;
    const float DistanceSpan = 9;

    /// <summary>The whole surface lies beyond this, hidden by the dig site's backdrop.</summary>
    const float BehindDigSiteZ = 1.5f;

    static readonly PerRun<bool> usingForTutorial = new();

    float smoothSpeedBackUp;

    /// <summary>The screen's shape that the surface's lens was last fitted to.</summary>
    float fittedAspect = float.NaN;

    Vector3 referenceVector;
    Node? mainTarget;
    GameMode gameMode;
    bool hasJustSurfaced;
    Tween? cameraShakeTween;

    /// <summary>A tutorial or an offer is showing the player something.</summary>
    public static bool CameraUsingForTutorial { get => usingForTutorial.Value; set => usingForTutorial.Value = value; }

    /// <summary>Stands on a node of its own under the node that is moved, where the presets for the screen's shapes place it.</summary>
    public required Camera MainCamera { get; init; }

    /// <summary>Fits the surface's lens to the screen's shape; the dig site fits its own width.</summary>
    public required CustomCameraPositioner ScreenShapes { get; init; }

    public required Vector3 ArcadeOffset { get; init; }
    public required Vector3 ArcadeRotation { get; init; }

    public required Vector3 UndergroundOffset { get; init; }
    public required Vector3 UndergroundRotation { get; init; }
    public required float UndergroundFieldOfView { get; init; }
    public required CameraShake ShakeSettings { get; init; }

    /// <summary>The seconds in which the camera catches up.</summary>
    public float SmoothSpeed { get; set; } = 0.125f;

    /// <summary>Null while the camera is posed or shaking.</summary>
    public Node? TargetTransform { get; private set; }

    public bool Shaking => cameraShakeTween is not null;

    Node Rig => MainCamera.Node.Parent ?? MainCamera.Node;

    public Camera GetMainCamera() => MainCamera;

    public void SetGameMode(GameMode mode)
    {
        hasJustSurfaced |= gameMode == GameMode.Underground && mode == GameMode.ArcadeIdle;
        gameMode = mode;
        MainCamera.Range = Camera.FarPlane;
        fittedAspect = float.NaN;
        if (mode == GameMode.ArcadeIdle) FitScreenShape();
        else MainCamera.FieldOfView = UndergroundFieldOfView;
    }

    public void SetMainTarget(Node target) => mainTarget = target;

    public void SetTargetToFollow(Node? target, bool tutorialCameraMovement = false)
    {
        TargetTransform = target;
        CameraUsingForTutorial = tutorialCameraMovement;
    }

    public void SetSmoothTimeAndBackup(float seconds) => SmoothSpeed = seconds;

    /// <summary>Gives a borrowed camera back to the player.</summary>
    public void ResetSettingsToPrevious()
    {
        cameraShakeTween?.Kill();
        cameraShakeTween = null;
        SmoothSpeed = smoothSpeedBackUp;
        SetTargetToFollow(mainTarget);
    }

    public void GoToTarget(Node target, float movementDuration, float rotateDuration) =>
        GoToTarget(target.Position, target.Rotation, movementDuration, rotateDuration);

    /// <summary>Flies to a pose and stays there until somebody sets a target.</summary>
    public void GoToTarget(Vector3 position, Quaternion rotation, float movementDuration, float rotateDuration)
    {
        TargetTransform = null;
        Rig.MoveXTo(position.X, movementDuration).With(Ease.InOutSine);
        Rig.MoveYTo(position.Y, movementDuration).With(Ease.InOutSine);
        Rig.MoveZTo(position.Z, 0.9f * movementDuration).With(Ease.InOutSine);
        Rig.RotateTo(rotation, rotateDuration).With(Ease.InOutSine);
    }

    public void Shake()
    {
        if (Shaking) return;

        var followed = TargetTransform;
        TargetTransform = null;
        cameraShakeTween = ShakeSettings.Start(Rig).OnComplete(() =>
        {
            cameraShakeTween = null;
            TargetTransform ??= followed;
        });
    }

    protected override void OnCreateInstance()
    {
        smoothSpeedBackUp = SmoothSpeed;
        SetGameMode(gameMode);
    }

    protected override void OnLateTick()
    {
        if (TargetTransform is not { } target) return;

        if (gameMode == GameMode.ArcadeIdle) FollowOnSurface(target.Position);
        else FollowInDigSite(target.Position + UndergroundOffset);
    }

    void FollowOnSurface(Vector3 target)
    {
        if (MainCamera.Aspect != fittedAspect) FitScreenShape();
        Rig.Angles = ArcadeRotation;
        if (hasJustSurfaced) CutToPlayer();
        Rig.Position = Approach(SurfaceGoal(target));
    }

    /// <summary>The window may change its shape at any time, so the preset is chosen again whenever it does.</summary>
    void FitScreenShape()
    {
        if (MainCamera.PixelHeight <= 0) return;
        fittedAspect = MainCamera.Aspect;
        ScreenShapes.UpdateCameraForCurrentView();
    }

    /// <summary>Where the surface follow takes the camera for a target at that place.</summary>
    public Vector3 SurfaceGoal(Vector3 target) => (target + ArcadeOffset) with { Z = Math.Max(target.Z + ArcadeOffset.Z, NearestSurfaceZ) };

    // Gliding up from the dig site would take the camera through the ground and the site's backdrop.
    void CutToPlayer()
    {
        hasJustSurfaced = false;
        referenceVector = Vector3.Zero;
        if (mainTarget is not null) Rig.Position = SurfaceGoal(mainTarget.Position) + Rig.Forward * SurfacingCloseUp;
    }

    void FollowInDigSite(Vector3 goal)
    {
        var centre = LevelManager.Existing?.GetUndergroundController()?.Node.Position.X ?? goal.X;
        var z = DigSiteZ + (TallAspect - Display.Height / Display.Width) / AspectSpan * DistanceSpan;
        Rig.Position = new Vector3(centre, Approach(goal).Y, z);
        Rig.LocalAngles = UndergroundRotation;
        MainCamera.Range = BehindDigSiteZ - z;
    }

    Vector3 Approach(Vector3 goal) => Maths.SmoothDamp(Rig.Position, goal, ref referenceVector, SmoothSpeed);
}
