namespace Moltra.Core;

/// <summary>Spawns the level, and answers for all its areas together.</summary>
[ScriptOrder(30)]
public sealed class LevelManager : Manager<LevelManager>
{
    Level? level;
    bool isLevelPlayedBefore;

    /// <summary>The level is spawned under this.</summary>
    public required Node UniverseTransform { get; init; }

    /// <summary>Null until the level is loaded.</summary>
    public LevelObject? LevelObject { get; private set; }

    public int LevelId => level?.Id ?? 0;

    /// <summary>The first level is there on return; a later one comes once the screen is black.</summary>
    public void LoadLevel(Level next)
    {
        if (isLevelPlayedBefore) CanvasManager.Instance.FadeOutAndFadeIn(() => Spawn(next));
        else CanvasManager.Instance.FadeIn(() => Spawn(next));
        isLevelPlayedBefore = true;
    }

    public LevelObject GetCustomLevel() => LevelObject ?? throw new InvalidOperationException("No level is loaded yet.");

    public UndergroundController? GetUndergroundController() => LevelObject?.GetUndergroundController();

    /// <summary>The worth of the bills that lie in the areas before that one.</summary>
    public string GetAllMoneyValuesAtCollectAreas(int beforeAreaId) =>
        Total(PilesBefore(beforeAreaId).Select(pile => pile.GetCurrentMoneyBagWorth()));

    /// <summary>Takes every bill off the piles of the areas before that one.</summary>
    public AvailableMoneyInfo GetAllMoneyInfoAtCollectAreasAndClear(int beforeAreaId)
    {
        var worth = GetAllMoneyValuesAtCollectAreas(beforeAreaId);
        List<int> billsByColour = [.. new int[CurrencyData.ColourCount]];
        var bills = 0;
        foreach (var pile in PilesBefore(beforeAreaId))
        {
            pile.GetLevelCount(billsByColour);
            bills += pile.GetMoneyCount();
            pile.RemoveAllTheMoney();
        }

        return new AvailableMoneyInfo(worth, bills, billsByColour);
    }

    public string GetAllPossibleMaterialWorth() =>
        Total(GetCustomLevel().GetAreas().Select(area => area.GetStorageInfoManager().GetAllItemsWorth(area.AreaLevel)));

    /// <summary>The worth of what the rope still reaches.</summary>
    public string GetAllPossibleUndergroundMaterialWorth() =>
        GetUndergroundController() is { } site && DataManager.Instance.GetLastAreaData() is { } record
            ? site.GetTotalWorthOfUndergroundResources(record.GetRopeLength(), record.areaLevelId)
            : "0";

    public bool IsFirstNextAreaActivated() =>
        LevelObject?.GetArea(1)?.GetInteractable<NextArea>(LocationType.NextArea)?.LocationActivated ?? false;

    public bool HasAvailableTutorialStep() => LevelObject?.GetLastArea().AreaTutorialController?.HasAvailableTutorialStep() ?? false;

    static string Total(IEnumerable<string> amounts) => amounts.Aggregate("0", StringMathOperations.Sum);

    IEnumerable<MoneyCollect> PilesBefore(int areaId) => GetCustomLevel().GetAreas()
        .Where(area => area.AreaLevel < areaId).SelectMany(area => area.GetInteractables<MoneyCollect>(LocationType.MoneyCollect));

    void Spawn(Level next)
    {
        level = next;
        LevelObject?.Node.Destroy();
        var world = next.PlatformPrefab.Spawn(Vector3.Zero, Quaternion.Identity, UniverseTransform);
        world.SetActive(true);
        LevelObject = world.Require<LevelObject>();
        GameManager.Instance.SetCustomLevel(LevelObject);
    }
}
