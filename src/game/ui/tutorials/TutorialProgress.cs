namespace Moltra.Ui;

/// <summary>Which steps of a tutorial are done: those that are stored, and those that wait for a later step to be stored with.</summary>
sealed class TutorialProgress(IReadOnlyList<TutorialStep> steps, string keyPrefix, Action<TutorialStep> stored)
{
    readonly List<TutorialStep> waitingToSavePreviousSteps = [];

    /// <summary>An area that has been left behind has nothing more to teach, even in a save that dates from before its steps.</summary>
    public TutorialStep? GetNextNotCompletedStep() => steps.FirstOrDefault(step =>
        step.AreaId >= DataManager.Instance.PlayerData.levelId
        && !IsTutorialStepCompleted(step) && !waitingToSavePreviousSteps.Contains(step));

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
