namespace Moltra.Platform;

/// <summary>Where the settings store lives between runs. A value is a string, a long or a double.</summary>
public interface ISettingsBackend
{
    /// <summary>How many of the submitted batches are safely stored.</summary>
    long StoredBatches { get; }

    /// <summary>Whether the latest attempt to store failed, and why. Read from any thread; a store that cannot fail keeps this.</summary>
    StoreTrouble Trouble => StoreTrouble.None;

    /// <summary>The trouble in a few words that name the file or folder to blame and why, such as "settings.db belongs to root, mode 444"; null where it has none to tell.</summary>
    string? TroubleCause => null;

    /// <summary>The command that lifts the trouble, such as sudo chattr -i "PATH"; null where there is none to run.</summary>
    string? TroubleMend => null;

    Dictionary<string, object> Load();

    /// <summary>
    /// What the store's last good copy holds under that key, so that a value that cannot be used need not be lost; null where it holds
    /// nothing there, and for a store that keeps no copy. Asked from the main thread, seldom.
    /// </summary>
    object? GoodCopyValue(string key) => null;

    /// <summary>
    /// Says that the game has read and checked what it keeps here, so that the last good copy may follow the store from now on. Until
    /// then it keeps what an earlier run left, whatever this run writes or however it ends.
    /// </summary>
    void Vouch()
    {
    }

    /// <summary>Takes a batch over, to store it whole or not at all. Answers its number, counting from 1.</summary>
    long Submit(SettingsBatch batch);
}
