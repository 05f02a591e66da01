namespace Moltra.Platform;

/// <summary>The ways in which the simulation may move a <see cref="RigidBody"/>.</summary>
public enum Freedom
{
    Full,

    /// <summary>Moves along X and Y and turns about Z, as in a side view.</summary>
    RollInXY,

    /// <summary>Moves along X and Y and never turns.</summary>
    SlideInXY,

    /// <summary>Moves over the ground and never turns.</summary>
    SlideInXZ,
}
