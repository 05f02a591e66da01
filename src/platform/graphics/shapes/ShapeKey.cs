namespace Moltra.Platform;

/// <summary>A 64-bit digest of a shape's recipe: wide enough that two recipes with one key are taken to be the same.</summary>
readonly record struct ShapeKey(ulong Value)
{
    public ShapeKey And(ulong part)
    {
        var mixed = (BitOperations.RotateLeft(Value, 23) ^ part) * 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 31)) * 0xBF58476D1CE4E5B9;
        return new ShapeKey(mixed ^ (mixed >> 29));
    }

    public ShapeKey And(string step, params ReadOnlySpan<float> arguments)
    {
        var key = this;
        foreach (var letter in step) key = key.And(letter);
        foreach (var argument in arguments) key = key.And(BitConverter.SingleToUInt32Bits(argument));
        return key;
    }
}
