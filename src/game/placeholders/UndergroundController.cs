namespace Moltra.Underground;

// TODO
public class UndergroundController : Component { public void Initialize() { } public void BecomeActive(bool active) { } public void SetVacuumTipActiveness(bool active) { } }
