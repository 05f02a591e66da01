namespace Moltra.Sdk;

// TODO: the facade.
public sealed class Vexo;
