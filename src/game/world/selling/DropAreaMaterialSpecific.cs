/*
 * Opens a sell point in step with its production line. The line's call to ManualActivation rereads
 * the unlock state, stores the resource and then runs ActivateLocation, which refuses to open
 * anything while no resource is stored. From then on AcceptedResource drives both the sign and
 * TakeItem's choice from the backpack.
 */
namespace Moltra.World;

/// <summary>The sell point of one production line, which opens it. It takes only processed items of that line's resource.</summary>
public sealed class DropAreaMaterialSpecific : DropArea
{
    public required Sprite3D SignSpriteRenderer { get; init; }
    public required Text3D PriceTagText { get; init; }
    public required Sprite3D CurrencySprite { get; init; }
    public required SpeechBubble SpeechBubble { get; init; }

    public ResourceType AcceptedResource { get; private set; }

    /// <summary>Its line has named its resource; before that there is nothing that it could order a truck for.</summary>
    bool hasResource;

    public override void Init()
    {
        if (!LocationActivated) Node.SetActive(false);
    }

    public void ManualActivation(ResourceType resourceType, int level)
    {
        ReadUnlockState();
        if (!IsUnlocked)
        {
            Node.SetActive(false);
            return;
        }

        AcceptedResource = resourceType;
        hasResource = true;
        ActivateLocation(animate: true);
        // This also runs when the location was already open and ActivateLocation returned early,
        // so calling again with a new level refreshes the sign and the price.
        UpdateSignAndPriceTag(level);
    }

    public override void ActivateLocation(bool animate)
    {
        if (LocationActivated || !hasResource) return;
        LocationActivated = true;
        ShowInteractable(animate: false);
        GetMonetCollect().ActivateLocation(animate: true);
        Open();
    }

    public override void RequestTruck() => OrderTruck();

    public void UpdateSignAndPriceTag(int level)
    {
        // Levels count from 1 here: level 1 shows Sprites[0], so a level of 0 would ask for index
        // -1.
        SignSpriteRenderer.Sprite = ResourceIconManager.GetResourceIconSpriteForResourceType(AcceptedResource).Sprites[level - 1];
        var price = CurrencyData.FormatThisForUiUpgrade(MaterialPriceManager.GetMaterialPrice(AcceptedResource, level, MyLevelId), "0.#");
        PriceTagText.Text = price.FormattedAmount;
        CurrencySprite.Sprite = price.CurrencySprite;
    }

    protected override void TakeItem(BackPackManager backPack)
    {
        if (backPack.FindFromTop(item => item.GetLevel() > 0 && item.LineType == AcceptedResource) is { } wanted)
        {
            Accept(wanted, backPack);
            return;
        }

        Warn(backPack);
        backPack.RearrangeBackpack();
        // The hint is for a player who carries something of level 0, of whatever line; a backpack
        // with nothing but processed items of other lines gets Warn alone.
        if (!backPack.IsWorker() && backPack.FindFromTop(static item => item.GetLevel() == 0) is not null)
            SpeechBubble.AppearAndStartTypeAnim("Need to be processed first!", false, null);
    }

    protected override void PlayerExit()
    {
        if (SpeechBubble.Node.ActiveSelf) SpeechBubble.DisappearBubble(0);
    }
}
