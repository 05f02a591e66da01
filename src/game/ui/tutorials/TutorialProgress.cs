namespace Moltra.Ui;

/// <summary>Which steps of a tutorial are done: those that are stored, and those that wait for a later step to be stored with.</summary>
sealed class TutorialProgress(IReadOnlyList<TutorialStep> steps, string keyPrefix, Action<TutorialStep> stored)
{
    readonly List<TutorialStep> waitingToSavePreviousSteps = [];

    public TutorialStep? Next => steps.FirstOrDefault(step => !IsStored(step) && !waitingToSavePreviousSteps.Contains(step));

    public bool IsStored(TutorialStep step) => SettingsStore.GetFlag(KeyOf(step));

    public void Store(TutorialStep step)
    {
        SettingsStore.SetFlag(KeyOf(step));
        stored(step);
    }

    public void Complete(TutorialStep step)
    {
        if (!step.WaitNextStepCompleteToSaveData)
        {
            waitingToSavePreviousSteps.ForEach(Store);
            waitingToSavePreviousSteps.Clear();
        }

        if (step is { WaitNextStepCompleteToSaveData: true, SaveItAnyway: false }) waitingToSavePreviousSteps.Add(step);
        else Store(step);
    }

    string KeyOf(TutorialStep step) => $"{keyPrefix}{step.AreaId}{step.StepId}";
}
