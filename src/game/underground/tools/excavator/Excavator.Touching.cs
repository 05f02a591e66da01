/*
 * Decides what the wheel does to whatever it touches. GetTriggeredEnter picks a Touch overload by
 * the first component found, and swallows loose fragments directly if there is fuel. HasFuel
 * selects the monster's stronger effects, while IsMonsterMode only keeps stone contact from
 * raising the event and marking the drill as introduced. Swallowed pieces end in the delivery,
 * whose yard SetActiveness binds.
 */
namespace Moltra.Underground;

public sealed partial class Excavator
{
    const int SwallowsOneBlockIn = 10;
    const float StoneCrackRate = 0.25f;
    const float MonsterStoneCrackRate = 100;
    const float RecoilStrength = 2.5f;

    static readonly PerRun<Action?> rockEngaged = new();

    /// <summary>The wheel has run into a large stone, and is not the monster.</summary>
    public static event Action ExcavatorRockEngagedEvent { add => rockEngaged.Value += value; remove => rockEngaged.Value -= value; }

    public void GetTriggeredEnter(Collider other)
    {
        var touched = other.Node;
        if (touched.Get<DirtBlock>() is { } block) Touch(block);
        else if (touched.Get<LargeOre>() is { } ore) Touch(ore);
        else if (touched.Get<DirtBlockChunk>() is { } chunk) Touch(chunk);
        else if (touched.Get<LargeStone>() is { } stone) Touch(stone, other);
        else if (touched.Get<Fragment>() is { } piece && HasFuel) Swallow(piece);
    }

    public void GetTriggeredExit(Collider other)
    {
        // Leaving a stone re-arms the engaged sound, which otherwise plays once per contact.
        if (other.Node.Get<LargeStone>() != null) ExcavatorSoundController.PlayRockEngagedSoundExit();
    }

    static void Bump() => HapticManager.Instance.PlayEmphasis(0.5f, Rng.Range(0f, 5f));

    static void Touch(LargeOre ore)
    {
        ore.Shatter(shatteredAtStart: false);
        Bump();
    }

    static void Touch(DirtBlockChunk chunk)
    {
        chunk.BecomeDivided();
        var record = DataManager.Instance.UndergroundData;
        // The depth only grows: a record of 4 stays 4 when the last chunk is 3.
        if (HasFuel) record.lastMonsterExcavatorDepth = Math.Max(record.lastMonsterExcavatorDepth, record.lastChunkId);
    }

    void Touch(DirtBlock block)
    {
        if (block.HasCracked)
        {
            ExcavatorSoundController.TouchDirt();
        }
        else if (block.Crack(neighborsShouldCrack: true))
        {
            SpawnDirtCrackParticle(block);
            Bump();
            ExcavatorSoundController.TouchGround();
            ExcavatorSoundController.PlayRandomHitSound();
            PlayerEventNotifier.CrackDirt(true);
        }

        // Rolled for every touched block, whether it cracked now, earlier or not at all.
        if (HasFuel && Rng.Range(0, SwallowsOneBlockIn) == 0) Swallow(block);
    }

    void Touch(LargeStone stone, Collider collider)
    {
        if (Holding) ExcavatorSoundController.PlayRockEngagedSound();
        if (!IsMonsterMode)
        {
            // Raised even while the joystick is at rest; the damage below needs it dragged.
            rockEngaged.Value?.Invoke();
            Drill.SetAsDrillMachineIntroduced();
        }

        if (!Holding) return;

        SpawnParticle(PoolTags.ExcavatorSpark, collider)?.Play();
        if (HasFuel)
        {
            // A stone that the vacuum could not take stays whole, and the wheel only knocks on it.
            stone.Crack(MonsterStoneCrackRate, ToolType);
            if (stone.HasShattered) stone.PlayRockDestroySound();
            else Bump();
            // Leaves before the recoil, so stones do not throw back a wheel with fuel.
            return;
        }

        stone.Crack(StoneCrackRate, ToolType);
        // RecoilFrom sets the wheel's push away from the stone and returns it; negated, it drives
        // the stone the opposite way.
        stone.AddForce(-RecoilFrom(stone, RecoilStrength));
        HapticManager.Instance.PlayEmphasis(0.9f, 1);
        stone.DetachIfLoose();
    }

    void Swallow(VacuumTarget piece)
    {
        piece.GetCollectedByMonsterExcavator(MonsterExcavatorCenterTracker);
        // Dirt blocks yield an item only once enough are counted, and small stones none.
        delivery.CollectItem(piece);
    }

    void SpawnDirtCrackParticle(DirtBlock block)
    {
        for (var puffs = HasFuel ? 1 : 2; puffs > 0; puffs--)
        {
            // An empty pool ends the whole method, not just this puff.
            if (SpawnParticle(PoolTags.GroundExplosion, block.BoxCollider) is not { } dust) return;
            dust.StartColor = block.GetColorForHitParticle();
            dust.Play();
        }
    }

    ParticleEmitter? SpawnParticle(string tag, Collider touched) =>
        ObjectPooler.Instance.SpawnParticleFromPool(tag, touched.ClosestPoint(Node.Position) + TowardsCamera);
}
