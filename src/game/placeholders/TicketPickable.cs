namespace Moltra.World;

// TODO
public class TicketPickable : PickableItem { public void ActivatePickable() { } }
