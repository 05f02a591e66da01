namespace Moltra.Underground;

/// <summary>The parts and colliders of the wheel, and which of them belong to each of its eight stages and to the monster.</summary>
public sealed class ExcavatorStages
{
    /// <summary>The colliders before this index serve the normal stages, the rest the monster.</summary>
    public const int FirstMonsterCollider = 19;

    public required Node BaseA { get; init; }
    public required Node BaseB { get; init; }
    public required IReadOnlyList<Node> BaseParts { get; init; }

    /// <summary>Four pairs.</summary>
    public required IReadOnlyList<Node> Teeth { get; init; }

    /// <summary>Six pairs.</summary>
    public required IReadOnlyList<Node> Calipers { get; init; }

    public required IReadOnlyList<Node> SawTeeth { get; init; }
    public required Node MonsterBone { get; init; }

    /// <summary>The disc, the eight teeth, ten saw teeth, and then the monster's.</summary>
    public required IReadOnlyList<Collider> Colliders { get; init; }

    /// <summary>Laid out like <see cref="Colliders"/>.</summary>
    public required IReadOnlyList<Collider> TriggerColliders { get; init; }

    public void Show(int visualLevel, bool monster)
    {
        MonsterBone.SetActive(monster);
        BaseA.SetActive(visualLevel == 1);
        BaseB.SetActive(visualLevel != 1);
        foreach (var (index, part) in BaseParts.Index()) part.SetActive(visualLevel > index + 2);
        foreach (var (index, tooth) in Teeth.Index()) tooth.SetActive(HasTeeth(index / 2, visualLevel));
        foreach (var (index, caliper) in Calipers.Index()) caliper.SetActive(HasCalipers(index / 2, visualLevel));
        foreach (var tooth in SawTeeth) tooth.SetActive(HasSaw(visualLevel));

        for (var index = 0; index < Colliders.Count; index++)
            Colliders[index].Enabled = TriggerColliders[index].Enabled =
                monster ? index >= FirstMonsterCollider : HasCollider(index, visualLevel);
    }

    /// <summary>
    /// How far from the wheel's middle the bite of a stage reaches, as the trigger scales it; the monster's is not counted, as only
    /// an advert wakes it.
    /// </summary>
    public float BiteReach(int visualLevel) => TriggerColliders.Take(FirstMonsterCollider)
        .Where((_, index) => HasCollider(index, visualLevel)).OfType<SphereCollider>()
        .Max(ball => ((ball.Center with { Z = 0 }).Length() + ball.Radius) * ExcavatorTrigger.Scale);

    static bool HasSaw(int level) => level >= 7;

    static bool HasTeeth(int pair, int level) => !HasSaw(level) && level >= 2 * pair;

    static bool HasCalipers(int pair, int level) => pair switch
    {
        0 => level is >= 4 and <= 6,
        1 => level is >= 5 and <= 7,
        2 => level >= 6,
        4 => level >= 7,
        _ => level >= 8,
    };

    static bool HasCollider(int index, int level) => index switch
    {
        0 => true,
        <= 8 => HasTeeth((index - 1) / 2, level),
        < FirstMonsterCollider => HasSaw(level),
        _ => false,
    };
}
