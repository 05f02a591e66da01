namespace Moltra.Content;

/// <summary>The pooled things that are carried and piled.</summary>
public static class ItemTemplates
{
    /// <summary>The height of an item in a stack.</summary>
    public const float StackStep = 0.45f;

    public static readonly Template<Item> Shell = new("Item", () => new Node().With(new Item()));

    public static readonly Template<Money> Bill = new("Bill", () =>
    {
        var bill = MoneyModels.Bill();
        return bill.With(new Money { MeshRenderer = bill.Require<MeshRenderer>() });
    });

    public static ItemChildHelper Models() => new()
    {
        Models = [.. Enumerable.Range(0, ItemModels.RawCount).Select(index => new Template($"Raw{index}", () => ItemModels.Raw(index)))],
        ProcessedModels =
        [
            .. Enum.GetValues<ResourceType>().Where(type => ItemChildHelper.IsOre(type) || ItemChildHelper.IsSmallOre(type))
                .Select(type => new ItemProcessModelInfoForHelper(type, new($"Processed{type}", () => ItemModels.Processed(type)))),
        ],
    };

    /// <summary>A back-pack for a character, with the sign that comes up when it is full. It belongs on the node of the collider.</summary>
    public static BackPackManager BackPack(CharacterModel character)
    {
        var face = Node.Group(
            "Face",
            Decal(Shapes.Quad(1.9f, 0.9f, 0.4f).Painted(Palette.White).At(0, 0, 0.02f)
                + Shapes.Quad(1.76f, 0.76f, 0.34f).Painted(Palette.Warning),
                new Material { Unlit = true }),
            new Node("Text").With(new Text3D { Text = "MAX", Size = 0.56f, Outline = null }).At(0, 0, -0.03f));
        var sign = Node.Group("FullSign", face.With(new Billboard(), new WorldLabel()).Scaled(Item.ScaleInBag).At(0, 0.7f * Item.ScaleInBag, 0))
            .Scaled(0).Hidden();
        character.Bag.Holding(sign);
        var backPack = new BackPackManager { BagTransform = character.Bag, VerticalOffset = StackStep, WarningMessage = sign };
        character.Root.Add(new StackSway(backPack));
        return backPack;
    }
}
