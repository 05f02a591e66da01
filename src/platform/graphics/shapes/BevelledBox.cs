namespace Moltra.Platform;

/// <summary>
/// Builds a box whose bevels share their corners and normals with the six faces. They therefore look rounded, and the box has
/// no more corners than a sharp one.
/// </summary>
static class BevelledBox
{
    public static Solid Build(Vector3 footHalf, Vector3 topHalf, float bevel)
    {
        var solid = new Solid();
        var slope = (footHalf - topHalf) / (2 * footHalf.Y);

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var side in (int[])[-1, 1])
            {
                solid.AddFace(Corner(axis, side, -1, -1), Corner(axis, side, 1, -1), Corner(axis, side, 1, 1), Corner(axis, side, -1, 1));
                foreach (var other in bevel > 0 ? (int[])[-1, 1] : [])
                {
                    solid.AddFace(Corner(axis, side, other, -1), Corner(axis, side, other, 1), Corner(next, other, 1, side),
                        Corner(next, other, -1, side));
                    if (axis != 0) continue;
                    foreach (var third in (int[])[-1, 1])
                        solid.AddFace(Corner(axis, side, other, third), Corner(next, other, third, side), Corner(last, third, side, other));
                }
            }
        }

        return solid;

        // The signs run along the face's axis and the two that follow it, in turn.
        (Vector3, Vector3) Corner(int axis, int side, int nextSide, int lastSide)
        {
            Vector3 signs = default, normal = default, inset = new(bevel);
            (signs[axis], signs[(axis + 1) % 3], signs[(axis + 2) % 3]) = (side, nextSide, lastSide);
            (normal[axis], inset[axis]) = (side, 0);
            normal.Y += slope[axis];
            var y = signs.Y * (footHalf.Y - inset.Y);
            var half = Vector3.Lerp(footHalf, topHalf, 0.5f + y / (2 * footHalf.Y));
            return (signs * (half - inset), Vector3.Normalize(normal));
        }
    }
}
