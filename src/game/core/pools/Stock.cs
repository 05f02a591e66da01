namespace Moltra.Core;

/// <summary>The idle objects of one pool, handed out oldest first: what is given back rests for as long as possible.</summary>
sealed class Stock<T>
{
    readonly Queue<T> idle = [];
    readonly Func<T> make;

    public Stock(int size, Func<T> make)
    {
        this.make = make;
        while (idle.Count < size) idle.Enqueue(make());
    }

    /// <summary>Grows by one object when none is idle.</summary>
    public T Take() => idle.TryDequeue(out var next) ? next : make();

    public void GiveBack(T used) => idle.Enqueue(used);

    /// <summary>Uses the stock as a ring: the object comes round again whether or not its use has ended.</summary>
    public T Cycle()
    {
        var next = Take();
        GiveBack(next);
        return next;
    }
}
