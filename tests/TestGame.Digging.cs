namespace Moltra.Tests;

// The dig site of the running game.
public sealed partial class TestGame
{
    public UndergroundController Site =>
        LevelManager.Instance.GetUndergroundController() ?? throw new InvalidOperationException("No dig site.");

    public UndergroundUi DigHud => CanvasManager.Instance.UndergroundUi;

    /// <summary>Works the tools by joystick and taps.</summary>
    internal Digger Digger => new(() => Tick());

    /// <summary>Goes straight down into the dig site, with a rope that reaches at least that row.</summary>
    public TestGame Underground(int ropeRows = 0)
    {
        DigSetup.LengthenRopeTo(ropeRows);
        DigSetup.GoDown();
        Advance(0.3f);
        return this;
    }

    /// <summary>Holds the joystick one way for a while, and lets go.</summary>
    public void SteerTool(float x, float y, float seconds) => Digger.SteerUntil(() => new Vector2(x, y), () => false, seconds);
}
