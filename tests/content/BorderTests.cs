namespace Moltra.Tests;

/// <summary>Where the land of one area meets that of the next.</summary>
public sealed class BorderTests
{
    /// <summary>Below this height a thing lies on the ground: a floor, a road, a patch of grass.</summary>
    const float Flat = 0.1f;

    const float Tolerance = 0.01f;

    /// <summary>What stands on the seam by its nature: the border itself, the gate in it and the land beyond the newest area.</summary>
    static readonly string[] OnTheSeam = ["Border", "Gate", "FracturedWall", "Wilderness"];

    [Fact]
    public void Each_area_keeps_its_ground_to_its_side_of_a_border_and_what_stands_on_it_off_the_ridge()
    {
        // Layouts 1, 2, 3 and 2: meadow to canyon, canyon to frost and frost back to canyon.
        using var game = TestGame.Start(area: 4);
        var areas = game.World.GetAreas();
        var seams = areas.Select(area => area.Node.Find("Border")!.Position.X).ToList();

        var strays = areas.SelectMany((area, index) =>
        {
            var (west, east) = (index == 0 ? float.NegativeInfinity : seams[index - 1], seams[index]);
            return OwnModels(area).Select(model => (model.Node, Stray: FirstStray(model, west, east)))
                .Where(found => found.Stray is not null).Select(found => $"{found.Node} at {found.Stray:0.0}");
        });
        Assert.Empty(strays);
    }

    static IEnumerable<MeshRenderer> OwnModels(ArcadeIdleArea area) =>
        area.Node.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(model => !IsOnTheSeam(model.Node));

    static bool IsOnTheSeam(Node? node) => node is not null && (OnTheSeam.Contains(node.Name) || IsOnTheSeam(node.Parent));

    static Vector3? FirstStray(MeshRenderer model, float west, float east)
    {
        foreach (var vertex in model.Mesh.Vertices)
        {
            var place = model.Node.TransformPoint(vertex.Position);
            var margin = place.Y < Flat ? 0 : Props.RidgeWidth / 2;
            if (place.X < west + margin - Tolerance || place.X > east - margin + Tolerance) return place;
        }

        return null;
    }
}
