/*
 * Takes in each component as it goes live and works through starts, ticks, late ticks and
 * destruction in callbacks scheduled for those phases. Component.Refresh calls Enlist, which uses
 * the component's traits to pick the queues it joins. Node.Destroy only queues the node here, so
 * it stays in the tree until the Destruction phase.
 */
namespace Moltra.Platform;

/// <summary>Starts, ticks and destroys the run's components.</summary>
sealed class Lifecycle
{
    static readonly PerRun<Lifecycle> current = new(() => new Lifecycle());

    readonly TickList ticks = new(bit: 1, component => component.Tick());
    readonly TickList lateTicks = new(bit: 2, component => component.LateTick());
    readonly PriorityQueue<Component, (int, long)> unstarted = new();
    readonly Queue<Node> doomed = new();
    readonly Stack<List<Component>> spareLists = new();
    long serial;

    Lifecycle()
    {
        Engine.Current.Schedule(TickPhase.Start, StartPending);
        Engine.Current.Schedule(TickPhase.Tick, ticks.Run);
        Engine.Current.Schedule(TickPhase.LateTick, lateTicks.Run);
        Engine.Current.Schedule(TickPhase.Destruction, DestroyDoomed);
    }

    public static Lifecycle Current => current.Value;

    public long NextSerial() => serial++;

    public void Enlist(Component component)
    {
        if (!component.Traits.Starts) component.Started = true;
        if (!component.Started) unstarted.Enqueue(component, component.Order);
        if (component.Traits.Ticks) ticks.Add(component);
        if (component.Traits.LateTicks) lateTicks.Add(component);
    }

    public void Doom(Node node) => doomed.Enqueue(node);

    /// <summary>
    /// Activity changes can nest when a callback flips another node, so each one borrows a list of
    /// its own.
    /// </summary>
    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    // What a start brings to life is started in the same pass, so that it does not miss this tick.
    void StartPending()
    {
        while (unstarted.TryDequeue(out var component, out _))
        {
            // A component switched off and on before its start is queued twice, and Started drops
            // the second entry. One that is not live is dropped here and queued again by Enlist
            // when it returns.
            if (component.Started || !component.IsLive || component.Node.IsDoomed) continue;
            component.Started = true;
            Log.Guard(component, static component => component.Start());
        }
    }

    void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
    }
}
