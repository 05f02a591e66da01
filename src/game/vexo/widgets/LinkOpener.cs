namespace Moltra.Sdk;

/// <summary>Opens the link that a tap on its label hits. It sits on a node with a label and a button.</summary>
public sealed class LinkOpener : Component
{
    protected override void OnCreate() => Node.Require<Button>().Clicked += OpenLinkUnderPointer;

    void OpenLinkUnderPointer()
    {
        var point = Node.InverseTransformPoint(new Vector3(Input.PointerPosition, 0)).AsVector2();
        if (Node.Require<Label>().Block.LinkAt(this.Widget.Bounds, point) is { } url) Device.OpenUrl(url);
    }
}
