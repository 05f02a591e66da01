namespace Moltra.Content;

// TODO: the board.
public sealed record HoverboardModel(Node Root, Animator Animator, Animator ArrowAnimator)
{
    public static HoverboardModel Build()
    {
        var root = new Node("Board");
        return new(root, root.Add(new Animator().State("Idle", Clip.Still())), root.Add(new Animator().State("Idle", Clip.Still())));
    }
}
