namespace Moltra.Sdk;

/// <summary>Marks the object that owns the game's purchase-related state.</summary>
public interface IDataManagerIap;
