using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>What bursts and what goes up when a new area is opened. Both are hidden until then.</summary>
public static class CeremonyProps
{
    /// <summary>A force that acts for one tick: on a piece of mass 1, 60 of it is one unit per second.</summary>
    const float Blast = 900;

    /// <summary>The pieces of the gate in the east fence. They fly into the next area.</summary>
    public static WallFractured BurstingWall(Grounds grounds)
    {
        const int Rows = 3, Columns = 5;
        Color[] colors = [Palette.Red, Palette.Paper, Palette.Concrete, grounds.Theme.Accent];
        var size = new Vector3(0.55f, 0.6f, 0.95f);
        var pieces = Enumerable.Range(0, Rows * Columns).Select(index =>
        {
            var piece = Model(Box(size.X, size.Y, size.Z), colors[index % colors.Length])
                .At(0.15f * (index % 3), 0.45f + 0.75f * (index / Columns), 1.2f * (index % Columns - (Columns - 1) / 2f))
                .Turned(x: 7 * (index % 4), y: 11 * (index % 3))
                .With(new BoxCollider(size) { Layer = Layers.Debris, Ignores = Layers.Character });
            return piece.Add(new RigidBody { IsKinematic = true });
        }).ToList();

        var centre = new Node("Blast").At(-1.2f, -0.8f, 0);
        return Node.Group("FracturedWall", [.. pieces.Select(piece => piece.Node), centre, Effects.Impact().Node])
            .At(grounds.East, 0, Grounds.GateZ).Hidden()
            .Add(new WallFractured { FracturedParts = pieces, ExplosionTR = centre, ExplosionRadius = 9, ExplosionForce = Blast });
    }

    /// <summary>About 10 wide and 6 high, read from -Z.</summary>
    public static NewAreaCeremoni Banner(Theme theme)
    {
        var banner = CeremonyModels.Banner(theme.SecondAccent);
        var (left, right) = (CeremonyModels.Balloons(0).At(-3.4f, 0, -2), CeremonyModels.Balloons(2).At(3.4f, 0, -2));
        var confetti = new[] { Effects.Confetti().OnDemand(), Effects.Confetti().OnDemand() };
        confetti[0].Node.At(-3, 2, -1);
        confetti[1].Node.At(3, 2, -1);

        var appear = Clip.Once(3)
            .Scale(banner, (0, 0.6f, 0, 0.6f), (0.2f, 1f, Ease.OutBack))
            .Scale(left, (0.1f, 0f), (0.3f, 1f, Ease.OutBack)).Swing(left, new(0, 0, 7), times: 2)
            .Scale(right, (0.15f, 0f), (0.35f, 1f, Ease.OutBack)).Swing(right, new(0, 0, -7), times: 2)
            .At(0.1f, confetti[0].Play).At(0.2f, confetti[1].Play).At(0.5f, confetti[0].Play).At(0.6f, confetti[1].Play);
        var disappear = Clip.Once(2.5f).Scale(banner, (0, 1f), (0.18f, 0f, Ease.InBack));
        foreach (var balloons in new[] { left, right })
            disappear.Move(balloons, (0, 0f), (1, 0, 22, 4, Ease.InSine)).Scale(balloons, (0.7f, 1f), (1, 0f));

        var animator = new Animator().State(NewAreaCeremoni.AppearAnimName, appear).State(NewAreaCeremoni.DisappearAnimName, disappear);
        return Node.Group("NewAreaBanner", banner, left, right, confetti[0].Node, confetti[1].Node).With(animator).Hidden()
            .Add(new NewAreaCeremoni { Animator = animator });
    }
}
