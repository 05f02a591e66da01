namespace Moltra.Ui;

/// <summary>A pooled coin on the screen.</summary>
public sealed class CurrencySprite : Component
{
    Tween? flight;

    public required Image Image { get; init; }

    public void SetSpriteLevel(CurrencyLevel currencyLevel) => SetSprite(DataManager.Instance.GetSpriteForCurrencyLevel(currencyLevel));

    public void SetSprite(Sprite? sprite) => Image.Sprite = sprite;

    public Widget GetRectTransform() => this.Widget;

    public void ActivateImage(bool active) => Image.Node.SetActive(active);

    /// <summary>Flies between two screen points and is gone. The ring may take a coin back in mid-flight; that flight ends here.</summary>
    public Tween Fly(Vector3 from, Vector3 to, float seconds)
    {
        flight?.Kill();
        Node.Scaled(1).Position = from;
        ActivateImage(true);
        return flight = Node.MoveTo(to, seconds).OnComplete(() => Node.SetActive(false));
    }
}
