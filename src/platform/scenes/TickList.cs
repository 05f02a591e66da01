/*
 * Calls one callback on its components in sorted order. Add only queues a component, and Run
 * merges the queue before looping, so one added by a callback waits for the next pass. The
 * component's own ListedIn bit, set while it is queued or listed, prevents duplicates.
 */
namespace Moltra.Platform;

/// <summary>The live components that want one callback, in their order. Those that fell asleep drop out on the next pass.</summary>
sealed class TickList(int bit, Action<Component> callback)
{
    static readonly Comparer<Component> Order = Comparer<Component>.Create(Component.ByOrder);

    readonly List<Component> members = [];
    readonly List<Component> arrivals = [];

    public void Add(Component component)
    {
        if ((component.ListedIn & bit) != 0) return;
        component.ListedIn |= bit;
        arrivals.Add(component);
    }

    public void Run()
    {
        // A miss in BinarySearch gives the complement of the insert position. The order must
        // therefore never rate two components equal, as a match would make the index negative.
        foreach (var component in arrivals) members.Insert(~members.BinarySearch(component, Order), component);
        arrivals.Clear();

        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsLive)
            {
                component.ListedIn &= ~bit;
                continue;
            }

            // Survivors slide down over the dropped: with the second of three asleep, kept ends at
            // 2 and one slot is cut.
            members[kept++] = component;
            if (component.Started) Log.Guard(component, callback);
        }

        members.RemoveRange(kept, members.Count - kept);
    }
}
