namespace Moltra.Platform;

public enum ProductType
{
    Consumable,
    NonConsumable,
}

public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>The service that sells in-app products.</summary>
public interface IAppStore
{
    /// <summary>Starts the platform on which the store stands. <paramref name="done"/> runs whatever the outcome.</summary>
    void InitializeServices(string environment, Action done);

    /// <summary>After a success the listener also hears of every purchase that is still unconfirmed.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> products, IStoreListener listener);
}
