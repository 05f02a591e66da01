namespace Moltra.Platform;

public abstract partial class Component
{
    List<TaskHandle>? tasks;

    /// <summary>Starts a task and runs its first step at once. On an inactive node nothing runs.</summary>
    public TaskHandle Run(IEnumerable<Wait> steps)
    {
        var task = new TaskHandle(this, steps);
        if (!Node.IsActive)
        {
            task.Stop();
            return task;
        }

        (tasks ??= []).Add(task);
        task.Resume();
        return task;
    }

    /// <summary>A task of one wait and one action.</summary>
    public TaskHandle RunAfter(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllTasks()
    {
        while (tasks is [.., var last]) last.Stop();
    }

    internal void Forget(TaskHandle task) => tasks?.Remove(task);
}
