namespace Moltra.Platform;

/// <summary>Small numeric helpers that the standard library lacks. Angles are degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another, between -180 and 180.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(180 - (to - from), 360);

    public static float MoveTowards(float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized() * maxStep;

    /// <summary>
    /// One tick of a critically damped spring that settles in about <paramref name="smoothTime"/> seconds. It never carries past the
    /// target: a tick that would cross it ends on it, at rest.
    /// </summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime)
    {
        var omega = 2 / MathF.Max(smoothTime, 1e-4f);
        var x = omega * Clock.DeltaTime;

        // Close to e^-x, and cheaper.
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var offset = from - to;
        var push = (velocity + omega * offset) * Clock.DeltaTime;
        var next = to + (offset + push) * decay;
        if (offset * (next - to) <= 0)
        {
            velocity = 0;
            return to;
        }

        velocity = (velocity - omega * push) * decay;
        return next;
    }

    /// <inheritdoc cref="SmoothDamp(float, float, ref float, float)"/>
    public static Vector3 SmoothDamp(Vector3 from, Vector3 to, ref Vector3 velocity, float smoothTime) => new(
        SmoothDamp(from.X, to.X, ref velocity.X, smoothTime),
        SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime),
        SmoothDamp(from.Z, to.Z, ref velocity.Z, smoothTime));

    public static float SmoothDampAngle(float from, float to, ref float velocity, float smoothTime) =>
        SmoothDamp(from, from + DeltaAngle(from, to), ref velocity, smoothTime);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > 1e-5f and var length ? vector / length : Vector2.Zero;

    public static Vector3 ClampLength(this Vector3 vector, float max) => vector.Length() > max ? vector.Normalized() * max : vector;
}
