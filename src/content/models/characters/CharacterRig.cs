using static Moltra.Content.Palette;
using static Moltra.Platform.Shapes;

namespace Moltra.Content;

/// <summary>The joints of a figure. Each part's shape has its joint at the origin; the torso's is the hip.</summary>
sealed class CharacterRig
{
    public const float HipHeight = 0.6f;

    const float BagScale = 100;

    readonly Node bag = new Node("Bag").At(0, 0.06f, -0.46f).Scaled(BagScale);
    readonly Color vestColor;

    public CharacterRig(Shape head, Shape torso, Shape arm, Shape leg, Color hatColor, Color vestColor)
    {
        this.vestColor = vestColor;
        Head = Model(head, hatColor).Named("Head").At(0, 0.72f, 0.02f);
        LeftArm = Model(arm).Named("LeftArm").At(-0.5f, 0.62f, 0).Turned(z: -12);
        RightArm = Model(arm).Named("RightArm").At(0.5f, 0.62f, 0).Turned(z: 12);
        LeftLeg = Model(leg).Named("LeftLeg").At(-0.2f, HipHeight, 0);
        RightLeg = Model(leg).Named("RightLeg").At(0.2f, HipHeight, 0);
        Body = Model(torso, vestColor).Named("Body").At(0, HipHeight, 0).Holding(Head, LeftArm, RightArm);
        Pack = Model(Carrier()).Named("Pack").At(0, 0.72f, -0.52f).Holding(bag);
        Figure = Node.Group("Figure", Body, LeftLeg, RightLeg, Pack);
    }

    /// <summary>Everything, pivoted between the feet.</summary>
    public Node Figure { get; }

    public Node Body { get; }
    public Node Head { get; }
    public Node LeftArm { get; }
    public Node RightArm { get; }
    public Node LeftLeg { get; }
    public Node RightLeg { get; }

    /// <summary>The carrier on the back; the stack sways with it.</summary>
    public Node Pack { get; }

    /// <summary>Finishes the figure, which shows through whatever hides it in the colour of its vest.</summary>
    public CharacterModel Animated(Animator animator)
    {
        foreach (var part in Figure.GetAllInChildren<MeshRenderer>(includeInactive: true)) part.Silhouette = vestColor;
        return new(Node.Group("Character", Figure).With(animator), animator, bag);
    }

    static Shape Carrier() =>
        Box(0.6f, 0.6f, 0.24f).Painted(DarkWood).At(0, 0.26f, 0.1f) + Box(0.66f, 0.09f, 0.72f).Painted(Wood).At(0, 0, -0.3f);
}
