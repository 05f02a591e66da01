namespace Moltra.Underground;

/// <summary>The newest area's dig site: its ground, and the tools on their rope. It is hidden unless the player is down in it.</summary>
public sealed partial class UndergroundController : Component
{
    const float HideDelay = 1;

    TaskHandle? hiding;

    public required Shaft Shaft { get; init; }
    public required ToolRope Rope { get; init; }
    public required Excavator Excavator { get; init; }
    public required Vacuum Vacuum { get; init; }
    public required Drill Drill { get; init; }

    internal static UndergroundUi Hud => CanvasManager.Instance.UndergroundUi;
    internal static bool IsPlayerUnderground => GameManager.Instance.GameMode == GameMode.Underground;

    public static AreaData NewestArea =>
        DataManager.Instance.GetLastAreaData() ?? throw new InvalidOperationException("No area is loaded.");

    public void Initialize()
    {
        var area = NewestArea;
        tools = area.areaType == AreaType.Area1 ? [Excavator, Vacuum] : [Excavator, Vacuum, Drill];
        foreach (var tool in tools) tool.Initialize();

        Shaft.Initialize(area.areaType);
        Hud.SetAreaData(area);
        UpgradeRope();
        Shaft.Deposits.Initialize();
        InitializeMonsterExcavator();
    }

    public void BecomeActive(bool changeCamera)
    {
        if (changeCamera) CameraManager.Instance.SetTargetToFollow(Excavator.Node, false);
    }

    public void BecomeInactive()
    {
        foreach (var tool in tools) tool.BecomeInactive();
    }

    public void ActivateUnderground()
    {
        hiding?.Stop();
        Node.SetActive(true);
        if (IsMonsterExcavatorActive) SwitchExcavatorToMonsterMode(sourceIsButton: false);
        Hud.ArrangeMonsterExcavatorButtonImage();
        OfferMonsterExcavatorIfDue();
    }

    public void DeActivateUnderground()
    {
        monsterSound.StopMonsterExcavatorSound();
        hiding = RunAfter(HideDelay, () => Node.SetActive(false));
    }

    public void HideAllStoneArrows()
    {
        foreach (var stone in Shaft.Deposits.LargeStones) stone.HideStoneArrow();
    }

    /// <summary>What the separate, intact blocks within a rope's reach would sell for, whether or not the site is shown.</summary>
    public string GetTotalWorthOfUndergroundResources(float ropeLength, int areaId) =>
        Worth(ChunksWithin(ropeLength).Where(chunk => chunk.IsDivided).SelectMany(chunk => chunk.DirtBlocks), areaId);

    /// <summary>
    /// What all the ground that a rope still reaches would sell for once dug: the untouched chunks too, which the worth above
    /// leaves out, and the loose pieces that wait for the vacuum.
    /// </summary>
    public string GetWorthOfAllGroundWithin(float ropeLength, int areaId) => Worth(
        ChunksWithin(ropeLength).SelectMany(chunk => chunk.DirtBlocks)
            .Concat(Shaft.CrackedDirtBlocks.Where(block => block.Node.Position.Y >= ToolRope.Anchor.Y - ropeLength)),
        areaId);

    IEnumerable<DirtBlockChunk> ChunksWithin(float ropeLength) =>
        Shaft.DirtBlockChunks.Where(chunk => chunk.Node.Position.Y >= ToolRope.Anchor.Y - ropeLength);

    static string Worth(IEnumerable<DirtBlock> blocks, int areaId)
    {
        var total = "0";
        foreach (var (type, count) in blocks.CountBy(block => block.ResourceType))
        {
            var price = MaterialPriceManager.GetMaterialPrice(areaId >= 2 ? MaterialPairInfo.GetPairOrSelf(type) : type, 1, areaId);
            total = StringMathOperations.Sum(total, StringMathOperations.MultiplyStrings(price, $"{count / DirtBlockChunkStatus.BlocksPerItem}"));
        }

        return total;
    }

    protected override void OnTick()
    {
        if (Input.WasPressed(UpgradeKeys) && VexoUtilities.IsVexoAdminModeEnabled()) UpgradeByKey();
        BurnFuel();
    }
}
