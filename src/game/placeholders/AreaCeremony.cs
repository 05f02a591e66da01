namespace Moltra.World;

// TODO
public class AreaCeremony(ArcadeIdleArea area, ArcadeIdleArea lastArea) { public IEnumerable<Wait> Steps(PlayerMovement player, CameraManager camera, Action<ArcadeIdleArea>? completed) { yield return Wait.NextTick; completed?.Invoke(lastArea); area.NewAreaCeremonyCompleted(); } }
