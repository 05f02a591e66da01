namespace Moltra.Platform;

/// <summary>Writes that belong together.</summary>
public sealed class SettingsBatch
{
    /// <summary>Everything stored earlier goes first.</summary>
    public bool Clears { get; init; }

    /// <summary>A null value deletes its key.</summary>
    public Dictionary<string, object?> Changes { get; } = [];

    /// <summary>The batch that has the effect of this one followed by <paramref name="later"/>. Both are used up.</summary>
    public SettingsBatch Then(SettingsBatch later)
    {
        if (later.Clears) return later;
        foreach (var (key, value) in later.Changes) Changes[key] = value;
        return this;
    }
}
