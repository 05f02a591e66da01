namespace Moltra.World;

/// <summary>Keeps the miner's animator in step with what the player does.</summary>
sealed class PlayerPose(Animator animator)
{
    const string Running = "Run";
    const string Idle = "Idle";
    const string Sitting = "Sit";
    const string Riding = "Hoverboard";
    const string SpeedParameter = "run_speed";

    /// <summary>The speed at which the run cycle plays as it was drawn.</summary>
    const float StrideSpeed = 6;
    const float FastestStride = 1.5f;

    const int LeftLean = 1;
    const int RightLean = 2;
    const float LeanDeadZone = 0.05f;

    public void Update(bool moving, bool riding, float speed)
    {
        animator.SetBool(Riding, riding);
        SetRunning(moving && !riding);
        animator.SetFloat(SpeedParameter, Math.Clamp(speed / StrideSpeed, 1, FastestStride));
    }

    public void Halt() => SetRunning(false);

    public void Stand()
    {
        animator.SetBool(Sitting, false);
        Halt();
    }

    public void Sit()
    {
        animator.SetBool(Riding, false);
        Halt();
        animator.SetBool(Sitting, true);
    }

    /// <param name="sideways">Steering to the right is positive.</param>
    /// <param name="recovery">The share by which the opposite lean lets go in this tick.</param>
    public void Lean(float sideways, float recovery)
    {
        var weight = MathF.Abs(sideways) < LeanDeadZone ? 0 : Math.Clamp(sideways, -1, 1);
        var (leaning, opposite) = weight > 0 ? (RightLean, LeftLean) : (LeftLean, RightLean);
        animator.SetLayerWeight(leaning, MathF.Abs(weight));
        animator.SetLayerWeight(opposite, Maths.Lerp(animator.GetLayerWeight(opposite), 0, recovery));
    }

    public void StopLeaning()
    {
        animator.SetLayerWeight(LeftLean, 0);
        animator.SetLayerWeight(RightLean, 0);
    }

    void SetRunning(bool running)
    {
        animator.SetBool(Running, running);
        animator.SetBool(Idle, !running);
    }
}
