namespace Moltra.World;

/// <summary>A piece of material: a pooled shell, dressed with a pooled model.</summary>
public sealed partial class Item : Component
{
    ResourceType resourceType;
    int level;
    bool largeOre;
    Node? childModel;
    Template? spawnKey;

    public Item() => Enabled = false;

    /// <summary>The type that lines and sell points sort it by.</summary>
    public ResourceType LineType => MaterialPairInfo.GetPairOrSelf(resourceType);

    public ResourceType GetResourceType() => resourceType;

    /// <summary>The processing level; 0 is raw.</summary>
    public int GetLevel() => level;

    public void SetLevel(int value) => level = value;

    /// <summary>A large ore becomes two items at its first station.</summary>
    public bool IsLargeOre() => largeOre;

    public Node GetChildModel() => childModel ?? throw Undressed();

    /// <summary>The template that keys the pool of its model.</summary>
    public Template GetSpawnKey() => spawnKey ?? throw Undressed();

    public void SetSpawnKey(Template key) => spawnKey = key;

    public void SetChildModel(Node model, Template keyTemplate)
    {
        childModel = model;
        SetSpawnKey(keyTemplate);
        model.SetParent(Node, keepWorld: false);
        ItemModelLook.Of(model).ResetPose();
        model.SetActive(true);
    }

    public void SetModel(ResourceType type, AreaType areaType)
    {
        resourceType = type;
        var tinted = areaType >= AreaType.Area2;
        largeOre = tinted && ItemChildHelper.IsSmallOre(type);
        ItemModelLook.Of(GetChildModel()).Tint(tinted ? MaterialOf(type) : null);
        StopAllActivations();
    }

    /// <summary>A processed model has one child for each level.</summary>
    public void UpgradeLevel()
    {
        if (level > 0 && GetChildModel().Children.Count > 0) ShowStage(level - 1, false);
        else ObjectPooler.Instance.UpgradeItemLevel(this, resourceType);
        ShowStage(level, true);
        level++;
    }

    void ShowStage(int index, bool shown) => GetChildModel().Children[index].SetActive(shown);

    static Material MaterialOf(ResourceType type) => ItemChildHelper.IsSmallOre(type) || ItemChildHelper.IsOre(type)
        ? ResourceMaterialPairData.GetMaterialForResourceType(type)
        : ResourceMaterialPairData.GetMaterialForResourceType(ResourceType.Dummy).Copy();

    static InvalidOperationException Undressed() => new("The item has no model yet.");
}
