namespace Moltra.LiveOps;

/// <summary>The "-1" that rises from an offer's pad when it is paid with a ticket.</summary>
public sealed class TickectSpendAnimator : Component
{
    public const string SpendState = "TicketSpend_ui_anim";

    public required Animator Animator { get; init; }
    public required Text3D TicketSpendText { get; init; }

    public void PlayTicketSpendAnimation(int spendAmount)
    {
        Node.Rotation = Quaternion.Identity;
        TicketSpendText.Text = $"-{spendAmount}";
        Animator.Play(SpendState);
    }
}
