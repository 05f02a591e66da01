namespace Moltra.World;

/// <summary>The sounds of paying into one pad. Stepping off does not end the cue: whoever comes back goes on where they stopped.</summary>
public sealed class InvestingCue
{
    PlayerSoundController? playerSoundController;
    bool investingStarted;

    public void PlayThrough(Collider player) => playerSoundController = player.Node.Get<PlayerSoundController>();

    public void WaitingInAreaWithMoney()
    {
        if (investingStarted) playerSoundController?.InvestAreaInvesting();
        else playerSoundController?.InvestAreaInvestingStart();
        investingStarted = true;
    }

    public void WaitingInAreaWithoutMoney()
    {
        if (investingStarted) playerSoundController?.InvestAreaInvestingEnd();
        investingStarted = false;
    }

    public void InvestingSucceeded()
    {
        playerSoundController?.InvestAreaInvestingEnd();
        playerSoundController?.InvestAreaInvestingSucceeded();
    }
}
