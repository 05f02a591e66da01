/*
 * Keeps a worker going between the yard and one drop area. Decide picks the errand from the
 * back-pack and the unreserved stock, the pick-up callbacks send the worker on to sell, and
 * DropDone asks for the next decision.
 */
namespace Moltra.World;

/// <summary>From the storage yard straight to the sell point.</summary>
sealed class HaulingRoutine(Worker worker, ArcadeIdleArea area) : WorkerRoutine(worker, area)
{
    readonly DropArea myCurrentOrder = area.RequireInteractable<DropArea>(LocationType.SellPoint2);

    public override void Decide()
    {
        // The yard ignores a full back-pack, so its carrier would wait there for ever.
        if (!Backpack.HasCapacity()) GoToDropArea();
        else if (Yard.HaveEnoughItemForWorker()) GoToCollectArea();
        else GoHome();
    }

    public override bool IsServedAt(Interactable location) => true;

    public override void PickUpDone(Interactable location)
    {
        NothingToPickUp(location);
        Worker.WorkerManager.AllWorkersShouldCheckAtHome();
    }

    public override void NothingToPickUp(Interactable location)
    {
        if (location is not ItemCollectArea) return;
        // Completing the errand first gives back the yard reservation, so the next choice does not
        // count it.
        Worker.CompleteTaskAt(location);
        GoToDropArea();
    }

    public override void DropDone(Interactable location)
    {
        if (location is DropArea) Worker.MakeADecision();
    }

    public override void ArrivedIdle()
    {
        if (GivesHints && Yard.AmountOfItemAvailableForWorkerToCollect() == 0) Worker.Speech.ShowNoItemToCollectFeedback(Yard);
    }

    void GoToCollectArea() => ReserveAndGoToYard();

    void GoToDropArea()
    {
        // An empty back-pack has nothing to sell, as when the yard ran out before this worker was
        // served, so it chooses anew.
        if (Backpack.HasItem()) Worker.StartTask(myCurrentOrder, myCurrentOrder.WorkerDropTransform);
        else Worker.MakeADecision();
    }

    void GoHome() => Worker.SetDestination(Worker.HomeTarget.Position);
}
