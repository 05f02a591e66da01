using System.Runtime.CompilerServices;

namespace Moltra.Tests;

// The surface, and getting about on it by joystick alone.
public sealed partial class TestGame
{
    public Walker Walker => field ??= new Walker(() => Tick());
    public PlayerMovement Player => PlayerMovement.Instance;
    public BackPackManager BackPack => Player.BackPackManager;
    public LevelObject World => LevelManager.Instance.GetCustomLevel();
    public ItemCollectArea Yard => Location<ItemCollectArea>(LocationType.CollectArea);
    public MoneyCollect Pile => Location<MoneyCollect>(LocationType.MoneyCollect);

    /// <summary>That area, or the newest.</summary>
    public ArcadeIdleArea Area(int? area = null) => area is { } id ? World.GetAreas()[id - 1] : World.GetLastArea();

    public T Location<T>(LocationType type, int? area = null) where T : class => Area(area).RequireInteractable<T>(type);

    /// <summary>What is still owed for a location.</summary>
    public string PriceOf(LocationType type, int? area = null) => Record(area).GetLocationCurrentPrice(type);

    public void WalkTo(Vector3 place, float seconds = 30) =>
        Assert.True(Walker.WalkTo(place, seconds: seconds), $"The way to {place} ended at {Walker.Position}.");

    public void WalkTo(LocationType type, int? area = null) => WalkTo(Walker.PlaceOf(type, area));

    /// <summary>Walks back to the area's starting point, which lies on no location.</summary>
    public void StepOff(int? area = null) => WalkTo(Area(area).GetPlayerSpawnPosition().Position);

    public void StandOn(
        LocationType type, Func<bool> until, int? area = null, float seconds = 30,
        [CallerArgumentExpression(nameof(until))] string what = "") =>
        Assert.True(Walker.StandOn(Walker.PlaceOf(type, area), until, seconds), $"Not on {type}, from {Walker.Position}: {what}");
}
