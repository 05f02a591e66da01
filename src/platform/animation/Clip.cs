namespace Moltra.Platform;

/// <summary>
/// An animation of particular nodes. Times are shares (0 to 1) of the clip; moves and turns are offsets from the pose in which a node
/// was built, and scales are factors of it. Tracks of one node add up.
/// </summary>
public sealed class Clip
{
    Clip(float seconds, bool loops) => (Seconds, Loops) = (seconds, loops);

    public float Seconds { get; }

    public bool Loops { get; }

    internal List<(Node Node, PosePart Part, Func<float, Vector3> Curve)> Tracks { get; } = [];

    internal List<Action<float>> Drivers { get; } = [];

    internal List<(float At, Action Action)> Events { get; } = [];

    /// <summary>Plays once and holds its last pose.</summary>
    public static Clip Once(float seconds) => new(seconds, loops: false);

    public static Clip Loop(float seconds) => new(seconds, loops: true);

    /// <summary>One pose; without tracks, the pose as built.</summary>
    public static Clip Still() => new(0, loops: false);

    public Clip Move(Node node, params PoseKey[] keys) => Move(node, at => PoseKey.Sample(keys, at));

    public Clip Move(Node node, Func<float, Vector3> offset) => Add(node, PosePart.Position, offset);

    public Clip Turn(Node node, params PoseKey[] keys) => Turn(node, at => PoseKey.Sample(keys, at));

    public Clip Turn(Node node, Func<float, Vector3> degrees) => Add(node, PosePart.Angles, degrees);

    public Clip Scale(Node node, params PoseKey[] keys) => Scale(node, at => PoseKey.Sample(keys, at));

    public Clip Scale(Node node, Func<float, Vector3> factor) => Add(node, PosePart.Scale, at => factor(at) - Vector3.One);

    /// <summary>Keeps the node turned by these degrees.</summary>
    public Clip Hold(Node node, float x, float y = 0, float z = 0) => Turn(node, _ => new Vector3(x, y, z));

    /// <summary>Keeps the node moved by this offset.</summary>
    public Clip Shift(Node node, float x, float y, float z) => Move(node, _ => new Vector3(x, y, z));

    /// <summary>Turns to and fro along a sine; a phase of 0.5 is the opposite limb.</summary>
    public Clip Swing(Node node, Vector3 degrees, float phase = 0, int times = 1) => Turn(node, at => degrees * Sine(at * times + phase));

    /// <summary>Moves to and fro along a sine.</summary>
    public Clip Bob(Node node, Vector3 reach, float phase = 0, int times = 1) => Move(node, at => reach * Sine(at * times + phase));

    /// <summary>Swells and shrinks along a sine, by this share of its size.</summary>
    public Clip Pulse(Node node, float amount, float phase = 0, int times = 1) =>
        Scale(node, at => new Vector3(1 + amount * Sine(at * times + phase)));

    /// <summary>Turns steadily by these degrees over the clip.</summary>
    public Clip Spin(Node node, Vector3 degrees) => Turn(node, at => degrees * at);

    /// <summary>Writes any other value, such as an opacity. It is not blended between states.</summary>
    public Clip Drive(Action<float> set, params PoseKey[] keys)
    {
        Drivers.Add(at => set(PoseKey.Sample(keys, at).X));
        return this;
    }

    /// <summary>Runs the action whenever the clip passes this share, in view or not.</summary>
    public Clip At(float share, Action action)
    {
        Events.Add((share, action));
        return this;
    }

    public Clip OnEnd(Action action) => At(1, action);

    static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    Clip Add(Node node, PosePart part, Func<float, Vector3> curve)
    {
        Tracks.Add((node, part, curve));
        return this;
    }
}
