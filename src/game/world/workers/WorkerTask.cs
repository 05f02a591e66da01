namespace Moltra.World;

/// <summary>Something a worker is busy with.</summary>
public class WorkerTask(Action? taskCompleteAction)
{
    /// <summary>Runs the completion action the first time only: it gives back a reservation that was made once.</summary>
    public virtual void TaskCompleted()
    {
        var action = taskCompleteAction;
        taskCompleteAction = null;
        action?.Invoke();
    }
}

/// <summary>An errand to one location. Once completed it has no target, and counts as no task.</summary>
public sealed class GotoInteractableTask(Interactable target, Action? taskCompleteAction) : WorkerTask(taskCompleteAction)
{
    public Interactable? TargetInteractable { get; private set; } = target;

    public override void TaskCompleted()
    {
        base.TaskCompleted();
        TargetInteractable = null;
    }
}
