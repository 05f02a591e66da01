namespace Moltra.Ui;

/// <summary>Which steps of a tutorial are done: those that are stored, and those that wait for a later step to be stored with.</summary>
sealed class TutorialProgress(IReadOnlyList<TutorialStep> steps, string keyPrefix, Action<TutorialStep> stored)
{
    readonly List<TutorialStep> waitingToSavePreviousSteps = [];

    /// <summary>An area that has been left behind has nothing more to teach, even in a save that dates from before its steps.</summary>
    public TutorialStep? Next => steps.FirstOrDefault(step =>
        step.AreaId >= DataManager.Instance.PlayerData.levelId && !IsStored(step) && !waitingToSavePreviousSteps.Contains(step));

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

        if (step is { WaitNextStepCompleteToSaveData: true, SaveItAnyway: false })
        {
            waitingToSavePreviousSteps.Add(step);
            return;
        }

        // The next step builds on what this one achieved, so the two are stored together.
        Store(step);
        DataManager.Instance.SaveEverything();
    }

    string KeyOf(TutorialStep step) => $"{keyPrefix}{step.AreaId}{step.StepId}";
}
