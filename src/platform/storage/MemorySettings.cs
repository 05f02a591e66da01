namespace Moltra.Platform;

/// <summary>A store that lasts as long as its object, so that one run can follow another on it.</summary>
public sealed class MemorySettings : ISettingsBackend
{
    public Dictionary<string, object> Values { get; } = [];
    public long StoredBatches { get; private set; }

    public Dictionary<string, object> Load() => new(Values);

    public long Submit(SettingsBatch batch)
    {
        if (batch.Clears) Values.Clear();
        foreach (var (key, value) in batch.Changes)
        {
            if (value is null) Values.Remove(key);
            else Values[key] = value;
        }

        return ++StoredBatches;
    }
}
