namespace Moltra.Ui;

/// <summary>Which steps of a tutorial are done: those that are stored, and those that wait for a later step to be stored with.</summary>
/// <param name="isTaught">False for a step that this tutorial is not to teach, whether stored or not.</param>
sealed class TutorialProgress(
    IReadOnlyList<TutorialStep> steps, string keyPrefix, Action<TutorialStep> stored, Func<TutorialStep, bool> isTaught)
{
    readonly List<TutorialStep> waitingToSavePreviousSteps = [];

    public TutorialStep? GetNextNotCompletedStep() => steps.FirstOrDefault(step =>
        isTaught(step) && !IsTutorialStepCompleted(step) && !waitingToSavePreviousSteps.Contains(step));

    public bool IsTutorialStepCompleted(TutorialStep step) => SettingsStore.GetFlag(KeyOf(step));

    public void SetAsTutorialStepCompleted(TutorialStep step)
    {
        SettingsStore.SetFlag(KeyOf(step));
        stored(step);
    }

    public void Complete(TutorialStep step)
    {
        if (!step.WaitNextStepCompleteToSaveData)
        {
            waitingToSavePreviousSteps.ForEach(SetAsTutorialStepCompleted);
            waitingToSavePreviousSteps.Clear();
        }

        if (step is { WaitNextStepCompleteToSaveData: true, SaveItAnyway: false })
        {
            waitingToSavePreviousSteps.Add(step);
            return;
        }

        // The next step builds on what this one achieved, so the two are stored together.
        SetAsTutorialStepCompleted(step);
        DataManager.Instance.SaveEverything();
    }

    string KeyOf(TutorialStep step) => $"{keyPrefix}{step.AreaId}{step.StepId}";
}
