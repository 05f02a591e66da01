namespace Moltra.Core;

/// <summary>The recipe of one pool: its key, what it holds, how many are made in advance, and where they rest.</summary>
public sealed record Pool<TKey>(TKey Tag, Template Prefab, int Size, Node? Parent = null);
