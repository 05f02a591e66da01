namespace Moltra.Core;

/// <summary>The saved items of one sell point or line output.</summary>
public sealed class IndexBasedItemSaveInformation
{
    public int id;
    public List<ItemSaveInformation> itemSaveInformation = [];
}
