/*
 * Checks that SettingsStore clamps stored longs to the int range.
 */
namespace Moltra.Tests;

public sealed class SettingsStoreTests
{
    [Fact]
    public void A_number_beyond_an_int_is_read_as_the_end_it_lies_beyond_and_never_as_a_flag()
    {
        using var run = new TestRun();
        // The low 32 bits are 1, so plain truncation would read it as a set flag.
        run.Store.Values["large"] = (1L << 32) | 1;
        run.Store.Values["small"] = -(1L << 40);

        Assert.Equal((int.MaxValue, int.MinValue), (SettingsStore.GetInt("large"), SettingsStore.GetInt("small")));
        Assert.False(SettingsStore.GetFlag("large"));
    }
}
