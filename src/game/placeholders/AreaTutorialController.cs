namespace Moltra.Ui;

// TODO
public class AreaTutorialController : Component { public static bool CanEnterExcavationSite => true; public static bool CanRopeStrecth => true; public bool WaitForNewAreaCeremonyToStart => false; public bool ShouldCloseAtStart(Interactable location) => false; public void Initialize(ArcadeIdleArea area) { } public void StartNextTutorialStep() { } public void AreaCompleted() { } public bool IsOfficeTutorialActive() => false; }
