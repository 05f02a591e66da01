namespace Moltra.Platform;

/// <summary>A file of the store that this user may read but neither write nor replace, and why; nothing of it was touched.</summary>
sealed class UnwritableStoreException(Refusal refusal) : IOException(refusal.Why)
{
    public Refusal Refusal => refusal;
}
