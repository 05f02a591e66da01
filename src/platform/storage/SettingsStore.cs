namespace Moltra.Platform;

/// <summary>
/// The key-value store, read once into memory. What a tick wrote is stored together or not at all; nobody has to ask for it.
/// A value of another type than the one asked for reads as the default.
/// </summary>
public static class SettingsStore
{
    /// <summary>A value that cannot be used is kept under its key with this ending, as text.</summary>
    public const string UnreadableSuffix = ".unreadable";

    /// <summary>
    /// Beyond any count that play reaches, and far enough below the largest int that counting on cannot overflow. The fastest count is
    /// the play time, one a second: it takes 31 years of play without a pause; adverts and speech bubbles count minutes apart.
    /// </summary>
    public const int CountLimit = 1_000_000_000;

    static readonly PerRun<State> state = new(() => new State(Engine.Current.Options.Store));

    public static IReadOnlyDictionary<string, object> All => state.Value.Values;

    /// <summary>Why what the game writes cannot be kept at the moment; it stays in memory and is stored once the trouble ends.</summary>
    public static StoreTrouble Trouble => state.Value.Backend.Trouble;

    /// <inheritdoc cref="ISettingsBackend.TroubleCause"/>
    public static string? TroubleCause => state.Value.Backend.TroubleCause;

    /// <inheritdoc cref="ISettingsBackend.TroubleMend"/>
    public static string? TroubleMend => state.Value.Backend.TroubleMend;

    public static bool HasKey(string key) => state.Value.Values.ContainsKey(key);

    /// <summary>A number stored beyond the range of int is taken as the end it lies beyond.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        Read(key) is long value ? (int)Math.Clamp(value, int.MinValue, int.MaxValue) : fallback;

    /// <summary>
    /// A whole number within <paramref name="low"/> and <paramref name="high"/>. One stored beyond them is taken as the end it lies
    /// beyond, stored so and logged, once.
    /// </summary>
    public static int GetInt(string key, int low, int high, int fallback)
    {
        if (Read(key) is not long stored) return fallback;
        var kept = Math.Clamp(stored, low, Math.Max(low, high));
        if (kept == stored) return (int)kept;

        Log.Warning(FormattableString.Invariant($"The stored {key} {stored} was out of range and is taken as {kept}."));
        Write(key, kept);
        return (int)kept;
    }

    /// <summary>A count kept in the store: never below 0 nor above <see cref="CountLimit"/>. Absent is 0.</summary>
    public static int GetCount(string key) => GetInt(key, 0, CountLimit, 0);

    /// <summary>Adds one to a count.</summary>
    public static void CountUp(string key) => SetInt(key, GetCount(key) + 1);

    public static float GetFloat(string key, float fallback = 0) => Read(key) is double value ? (float)value : fallback;

    public static string GetString(string key, string fallback = "") => Read(key) as string ?? fallback;

    /// <summary>A flag is set when it holds exactly 1.</summary>
    public static bool GetFlag(string key) => GetInt(key) == 1;

    public static void SetInt(string key, int value) => Write(key, (long)value);

    public static void SetFloat(string key, float value) => Write(key, (double)value);

    public static void SetString(string key, string value) => Write(key, value);

    public static void SetFlag(string key, bool set = true) => SetInt(key, set ? 1 : 0);

    public static void DeleteKey(string key) => Write(key, null);

    /// <inheritdoc cref="ISettingsBackend.GoodCopyValue"/>
    public static object? GoodCopyValue(string key) => state.Value.Backend.GoodCopyValue(key);

    /// <inheritdoc cref="ISettingsBackend.Vouch"/>
    public static void Vouch() => state.Value.Backend.Vouch();

    /// <summary>Empties the store; its last good copy goes too.</summary>
    public static void DeleteAll()
    {
        state.Value.Values.Clear();
        state.Value.Pending = new SettingsBatch { Clears = true };
    }

    /// <summary>Nothing written from now on outlives this run.</summary>
    public static void Seal() => state.Value.Sealed = true;

    /// <summary>Something waits for what has been written to be stored.</summary>
    public static bool IsAwaited => state.Value.Unnumbered.Count > 0 || state.Value.Waiting.Count > 0;

    /// <summary>Calls back, at the end of a tick, once everything written up to the end of this one is safely stored.</summary>
    public static void WhenStored(Action callback) => state.Value.Unnumbered.Add(callback);

    internal static void Commit()
    {
        var store = state.Value;
        if (store.Pending is { } batch)
        {
            store.Pending = null;
            store.LastBatch = store.Backend.Submit(batch);
        }

        foreach (var callback in store.Unnumbered) store.Waiting.Enqueue((store.LastBatch, callback));
        store.Unnumbered.Clear();
        while (store.Waiting.TryPeek(out var next) && next.Batch <= store.Backend.StoredBatches)
            Log.Guard(store.Waiting.Dequeue().Callback);
    }

    static object? Read(string key) => state.Value.Values.GetValueOrDefault(key);

    static void Write(string key, object? value)
    {
        if (Equals(Read(key), value)) return;
        var store = state.Value;
        if (value is null) store.Values.Remove(key);
        else store.Values[key] = value;
        if (!store.Sealed) (store.Pending ??= new SettingsBatch()).Changes[key] = value;
    }

    sealed class State(ISettingsBackend backend)
    {
        public readonly ISettingsBackend Backend = backend;
        public readonly Dictionary<string, object> Values = backend.Load();
        public readonly List<Action> Unnumbered = [];
        public readonly Queue<(long Batch, Action Callback)> Waiting = new();
        public SettingsBatch? Pending;
        public long LastBatch;
        public bool Sealed;
    }
}
