namespace Moltra.Ui;

// TODO
public class TutorialManager : Manager<TutorialManager> { public bool IsUnderground { get; set; } public void Init() { } public bool HasMainTutorial() => false; public IEnumerable<Wait> LateEnable() => []; public void CompleteTutorialState(LocationType type) { } public void DoNextTutorialIfAvailable() { } public void EnableArrow(LocationType type) { } public void DisableArrow() { } public void SendEventOnStart() { } public Step? GetTutorialInfo() => null; public record Step(LocationType TargetLocation, bool EarlyClose, bool SendEventOnStart); }
