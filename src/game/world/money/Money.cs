/*
 * Shows one bill of a pile and recycles it through the object pool. Spawn fetches a hidden bill
 * and prices it, Activate or InstantActivate shows it, and Disable or InstantDisable hands it
 * back. As a bill is reused, SetPrice and InstantDisable between them reset the flags for its next
 * use.
 */
namespace Moltra.World;

/// <summary>A pooled bill. Its colour follows its price.</summary>
public sealed class Money : Component
{
    const float PopInSeconds = 0.4f;
    const float PopInFrom = 0.3f;
    const float ShrinkSeconds = 0.3f;
    const float FlightSeconds = 0.75f;

    static readonly Vector3 FullSize = new(1.28f, 0.82f, 1.28f);

    string price = "0";
    /// <summary>
    /// True from collection until the next SetPrice. MoneyCollect spreads its pop-ins over a
    /// second, so a bill may be collected before its Activate; without this flag that call would
    /// kill the shrinking tween, and with it the return to the pool.
    /// </summary>
    bool taken;
    bool canCollect = true;
    CurrencyLevel? shownLevel;
    Tween? scaleTween;
    Tween? flight;

    public required MeshRenderer MeshRenderer { get; init; }

    public CurrencyLevel CurrencyLevel => shownLevel ?? default;

    /// <summary>A priced bill from the pool, still hidden.</summary>
    public static Money Spawn(string price)
    {
        var bill = ObjectPooler.Instance.SpawnMoneyFromPool(PoolTags.Money, Vector3.Zero, Quaternion.Identity)
            ?? throw new InvalidOperationException("The scene has no pool of bills.");
        bill.SetPrice(price);
        return bill;
    }

    public string GetPrice() => price;

    /// <summary>
    /// Also reprices a bill that already lies there: a full pile adds further payments to its last
    /// one, whose colour may change.
    /// </summary>
    public void SetPrice(string value)
    {
        price = value;
        taken = false;
        SetLevel(CurrencyData.GetMoneyCurrencyLevel(value));
    }

    public void SetLevel(CurrencyLevel level)
    {
        // The shown level is null until the first call, so even the default level gets its
        // material then.
        if (level == shownLevel) return;
        shownLevel = level;
        if (DataManager.Instance.GetMaterialForCurrencyLevel(level) is { } material) MeshRenderer.Material = material;
    }

    public bool CanCollect() => canCollect;

    public void ControlCanCollect(bool set) => canCollect = set;

    /// <summary>Pops in, unless it was collected before its turn came.</summary>
    public void Activate()
    {
        if (taken) return;
        Show(FullSize * PopInFrom);
        scaleTween = Node.ScaleTo(FullSize, PopInSeconds).With(Ease.OutBack);
    }

    public void InstantActivate() => Show(FullSize);

    public void FlyToTarget(Vector3 point, Action<bool>? callback, float delay) =>
        flight = Node.MoveTo(point, FlightSeconds).After(delay).OnComplete(() => callback?.Invoke(true));

    /// <summary>Shrinks away, then goes back to the pool.</summary>
    public void Disable(float delay)
    {
        taken = true;
        scaleTween?.Kill();
        scaleTween = Node.ScaleTo(0, ShrinkSeconds).After(delay).OnComplete(InstantDisable);
    }

    public void InstantDisable()
    {
        // Collecting is allowed again for the next use, and both tweens are stopped so that
        // neither moves or scales a bill that is back in the pool.
        taken = canCollect = true;
        scaleTween?.Kill();
        flight?.Kill();
        Node.SetActive(false);
        ObjectPooler.Instance.DeSpawn(this);
    }

    void Show(Vector3 scale)
    {
        scaleTween?.Kill();
        Node.LocalScale = scale;
        Node.SetActive(true);
    }
}
