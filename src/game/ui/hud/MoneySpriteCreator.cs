namespace Moltra.Ui;

/// <summary>Sends coins to the money counters.</summary>
public sealed class MoneySpriteCreator : Manager<MoneySpriteCreator>
{
    const float FlightSeconds = 0.8f;
    const float CarrySeconds = 0.3f;

    /// <summary>One coin from a bill in the world to the counter of its colour.</summary>
    public void CreateMoneySprite(Node spawnTarget, CurrencyLevel currencyLevel)
    {
        var from = CameraManager.Instance.MainCamera.WorldToScreen(spawnTarget.Position) with { Z = 0 };
        var to = CanvasManager.Instance.ArcadeIdleUil.GetMoneyTarget(currencyLevel).Position;
        TakeCoin(currencyLevel)?.Fly(from, to, FlightSeconds).With(Ease.InBack);
    }

    /// <summary>One coin that carries over between two points of the screen.</summary>
    public void CreateMoneySprite(Vector3 spawnPos, Vector3 targetPos, CurrencyLevel currencyLevel, float delay, float startScale)
    {
        if (TakeCoin(currencyLevel) is not { } coin) return;
        coin.Fly(spawnPos, targetPos, CarrySeconds).With(Ease.InQuad).After(delay).OnStart(() =>
        {
            coin.Node.Scaled(startScale).ScaleTo(1, CarrySeconds);
            coin.ActivateImage(true);
        });
        coin.ActivateImage(false);
    }

    static CurrencySprite? TakeCoin(CurrencyLevel level)
    {
        var coin = ObjectPooler.Instance.SpawnSpriteFromPool(PoolTags.Currency, Vector3.Zero);
        coin?.SetSpriteLevel(level);
        return coin;
    }
}
