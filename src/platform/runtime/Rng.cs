namespace Moltra.Platform;

/// <summary>The run's one source of chance. Scenery that should look the same in every run uses a <see cref="Dice"/> of its own.</summary>
public static class Rng
{
    static readonly PerRun<Dice> dice = new(() => new Dice(Engine.Current.Options.Seed));

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => dice.Value.Range(min, max);

    public static float Range(float min, float max) => dice.Value.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => dice.Value.Pick(items);

    public static Guid NextGuid() => Guid.ParseExact($"{dice.Value.Next():x16}{dice.Value.Next():x16}", "N");
}
