namespace Moltra.World;

// TODO
public class Worker : Component { public bool CanInteractWithThis(Interactable at) => true; public void DropDone(Interactable at) { } public void PickUpDone(Interactable at) { } public void NothingToPickUp(Interactable at) { } }
