namespace Moltra.Underground;

/// <summary>Lets something happen at most once in so many seconds.</summary>
sealed class Cooldown(float seconds)
{
    double lastTime = double.NegativeInfinity;

    public bool TryUse()
    {
        if (Clock.Time - lastTime <= seconds) return false;
        lastTime = Clock.Time;
        return true;
    }
}
