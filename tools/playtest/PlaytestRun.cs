using System.Security.Cryptography;
using System.Text;
using Moltra.Content;

namespace Moltra.Playtest;

/// <summary>The real game without a window, on a data folder or on a store in memory. It can be ended and started again.</summary>
sealed class PlaytestRun : IDisposable
{
    const float BootPatience = 60;

    /// <summary>What the game says of a purchase that it delivers, and of one that it refuses as its start could not be stored.</summary>
    const string DeliveredText = "IAP Purchased product will be delivered";
    const string UnsavedText = "The start of the purchase could not be saved";

    /// <summary>What the game says where it reads a stored value that it cannot take as it stands.</summary>
    static readonly string[] MendsOfStore =
    [
        "was out of range", "goes on from the last good copy", "mapping failed", "is taken as never written",
        "cannot be read; it is kept as",
    ];

    readonly SaveFolder? folder;
    readonly MemorySettings memory = new();
    ulong seed;

    /// <exception cref="IOException">Another game holds the folder.</exception>
    public PlaytestRun(ulong seed, string? dataFolder)
    {
        this.seed = seed;
        if (dataFolder is not null) folder = SaveFolder.TryOpen(dataFolder) ?? throw new IOException($"A game is already running in {dataFolder}.");
        Engine = NewEngine(new EngineOptions().StartTime);
    }

    public Engine Engine { get; private set; }

    /// <summary>Exceptions logged, across restarts.</summary>
    public int Errors { get; private set; }

    /// <summary>
    /// Stored values that the game changed or kept aside as it read them, across restarts. Play stores none that it would have to.
    /// </summary>
    public int Mends { get; private set; }

    /// <summary>Purchases delivered, across restarts.</summary>
    public int PurchasesDelivered { get; private set; }

    /// <summary>Purchases refused because their start could not be stored in time, across restarts.</summary>
    public int PurchasesUnsaved { get; private set; }

    /// <summary>Before the boot: stores a player who has just reached that area, unless there is a saved one.</summary>
    public void PrepareSave(int area)
    {
        if (!SettingsStore.HasKey(SaveLoadSystem.AnalyticUserIdKey1))
            SaveLoadSystem.SavePlayerData(new PlayerData { levelId = area, blockMachineUpgrade = false });
    }

    /// <summary>Before the boot: neither tutorial runs, so that what is measured is the game itself.</summary>
    public void SwitchTutorialsOff() => Engine.Options.Content.AddFile($"{TutorialSwitches.Path}.json", "{}");

    /// <summary>Binds this run and plays on for so much game time.</summary>
    public void Advance(float seconds)
    {
        Engine.Bind();
        for (var left = Clock.TicksIn(seconds); left > 0; left--) Engine.Tick();
    }

    /// <summary>Goes through the loading screen.</summary>
    public void Boot()
    {
        Scenes.Load(GameContent.FirstScene);
        while (Scenes.CurrentName != GameScene.Name)
        {
            if (Clock.RealTime > BootPatience) throw new PlaytestFailure("The loading screen never ends.");
            Engine.Tick();
        }

        Engine.Tick();
    }

    /// <summary>Begins a new run on the same store. It has yet to boot.</summary>
    public void Restart(bool killed, TimeSpan away)
    {
        if (!killed) Engine.Quit();
        var now = Clock.UtcNow + away;
        Engine.Dispose();
        Engine = NewEngine(now);
    }

    /// <summary>Quits in order, and answers a digest of all that is stored, of the time and of the miner's place.</summary>
    public string QuitAndHash()
    {
        Engine.Quit();
        var state = new StringBuilder(FormattableString.Invariant($"{Clock.Ticks} {PlayerMovement.Existing?.Node.Position}\n"));
        foreach (var (key, value) in SettingsStore.All.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            state.Append(FormattableString.Invariant($"{key}={value}\n"));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state.ToString())))[..16];
    }

    public void Dispose()
    {
        Engine.Dispose();
        folder?.Dispose();
    }

    Engine NewEngine(DateTimeOffset now)
    {
        var options = new EngineOptions { Content = GameContent.Catalog(), Store = memory, Seed = seed++, StartTime = now, LogSink = Hear };
        return new Engine(folder?.Serve(options) ?? options);
    }

    void Hear(LogEntry entry)
    {
        if (entry.Text.Contains(DeliveredText, StringComparison.Ordinal)) PurchasesDelivered++;
        if (entry.Text.Contains(UnsavedText, StringComparison.Ordinal)) PurchasesUnsaved++;
        if (entry.Channel == LogChannel.Exception) Errors++;
        else if (entry.Channel != LogChannel.Info && MendsOfStore.Any(mend => entry.Text.Contains(mend, StringComparison.Ordinal)))
            Mends++;
        else return;
        Console.Error.WriteLine(entry.Text);
    }
}
