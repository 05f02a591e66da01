using System.Runtime.CompilerServices;

namespace Moltra.Tests;

/// <summary>A headless run under a manual clock, with an empty scene. Disposing it fails the test if anything was thrown inside the run.</summary>
public partial class TestRun : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("moltra-");
    readonly Func<EngineOptions, EngineOptions>? configure;
    ulong runs;

    /// <param name="configure">Changes the options of this run and of every restart.</param>
    public TestRun(Func<EngineOptions, EngineOptions>? configure = null)
    {
        this.configure = configure;
        Engine = NewEngine(new EngineOptions().StartTime);
    }

    public Engine Engine { get; private set; }
    public MemorySettings Store { get; } = new();
    public HeadlessHost Host { get; } = new();
    public string DataFolder => folder.FullName;

    /// <summary>Everything logged, across restarts.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Hangs a node in the scene.</summary>
    public Node Add(Node node)
    {
        node.SetParent(null, keepWorld: false);
        return node;
    }

    /// <summary>Hangs a component in the scene, on a node of its own.</summary>
    public T Add<T>(T component) where T : Component
    {
        Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    public void Tick(long count = 1)
    {
        for (var i = 0; i < count; i++) Engine.Tick();
    }

    public void Advance(float seconds) => Tick(Clock.TicksIn(seconds));

    public void WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = Clock.TicksIn(seconds); !condition(); left--)
        {
            if (left == 0) Assert.Fail($"Not within {seconds} s: {what}\n{FirstException()}");
            Tick();
        }
    }

    public bool HasLogged(string text) => Logged.Any(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>Takes the exceptions that a test provoked on purpose off the record, and answers how many there were.</summary>
    public int TakeExceptions() => Logged.RemoveAll(entry => entry.Channel == LogChannel.Exception);

    /// <summary>Ends the run, in order or as if killed, and begins a new one on the same store and data folder.</summary>
    public virtual void Restart(bool killed = false, TimeSpan away = default)
    {
        if (!killed) Engine.Quit();
        var now = Clock.UtcNow + away;
        Engine.Dispose();
        Engine = NewEngine(now);
    }

    public void Dispose()
    {
        Engine.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        if (FirstException() is { } thrown) Assert.Fail(thrown);
    }

    string? FirstException() => Logged.Find(entry => entry.Channel == LogChannel.Exception).Text;

    Engine NewEngine(DateTimeOffset now)
    {
        var options = new EngineOptions
        {
            Content = GameContent.Catalog(),
            Store = Store,
            Host = Host,
            DataFolder = DataFolder,
            Seed = ++runs,
            StartTime = now,
            LogSink = Logged.Add,
        };
        return new Engine(configure?.Invoke(options) ?? options);
    }
}
