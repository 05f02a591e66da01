namespace Moltra.Platform;

/// <summary>A behaviour on a node. Lower <see cref="ScriptOrderAttribute"/> goes first, then the order of creation.</summary>
public abstract partial class Component
{
    internal static readonly Comparison<Component> ByOrder = (a, b) => a.Order.CompareTo(b.Order);

    Node? node;
    bool enabled = true;
    bool created;

    protected Component()
    {
        Traits = ComponentTraits.Of(GetType());
        Order = (Traits.ScriptOrder, Lifecycle.Current.NextSerial());
    }

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>A disabled component gets no ticks; its tasks and physics callbacks go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (created) Refresh();
        }
    }

    /// <summary>Enabled on an active node: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    internal ComponentTraits Traits { get; }
    internal (int Script, long Serial) Order { get; }
    internal bool Started { get; set; }

    /// <summary>One bit for each of the lifecycle's lists that holds this component.</summary>
    internal int ListedIn { get; set; }

    public bool HasTag(string tag) => Node.HasTag(tag);

    /// <summary>Once, when the node first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first tick.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnTick() { }

    protected virtual void OnLateTick() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>
    /// The node's world pose went out of date while this component is live. It is not called again until somebody has read that pose:
    /// note the fact here and read the pose later, and do the same on being enabled.
    /// </summary>
    protected internal virtual void OnMoved() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"This {GetType().Name} is already on \"{node}\".");

    internal void Start() => OnStart();

    internal void Tick() => OnTick();

    internal void LateTick() => OnLateTick();

    /// <summary>Brings the callbacks in line with the switches. Any callback may flip them again.</summary>
    internal void Refresh()
    {
        if (!Node.IsActive) StopAllTasks();
        else if (!created)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        var live = enabled && Node.IsActive;
        if (live == IsLive) return;
        IsLive = live;
        if (live)
        {
            Lifecycle.Current.Enlist(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
        }
    }

    internal void End()
    {
        if (created) Log.Guard(this, static component => component.OnDestroy());
    }
}
