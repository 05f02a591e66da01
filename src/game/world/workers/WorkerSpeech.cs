/*
 * Decides whether a worker's hint may be shown, shows it in the bubble and gives the hint back
 * when the bubble is closed. An idle or machine hint first claims its slot in hintHolders, which
 * the instances share, and then opens the bubble through ShowSpeecBubble. CloseSpeechBubble ends
 * both; a new destination, or leaving the location that the bubble is about, can lead there too.
 */
namespace Moltra.World;

/// <summary>A worker's speech bubble. Only workers of the newest area give hints, and each hint is held by one worker at a time.</summary>
public sealed class WorkerSpeech(Worker worker, SpeechBubble speechBubble, AudioSource speechBubbleAudioSource)
{
    const float TypingDelay = 0.25f;
    const float WhileIdleSeconds = 3000;
    const float MachineHintSeconds = 60;

    static readonly PerRun<Worker?[]> hintHolders = new(() => new Worker?[Enum.GetValues<Hint>().Length]);

    Interactable? lastInterctableBubbleOpenedFor;
    bool closeDialogWhenNewTargetSet;

    // In the order in which a closing bubble frees them.
    enum Hint { NoItem, SlowMachine, NoSpace, NoAvailable }

    /// <summary>Stays set when the bubble closes by itself, so that the worker does not repeat itself.</summary>
    public bool SpeechBubbleOpened { get; private set; }

    public void ShowSpeecBubble(
        string speech, float closeAfterSeconds, Action? typeAnimEndAction, Interactable? interactable, bool closeWhenNewMaterialArrived)
    {
        // Set before the early return, so the latest call decides whether a new destination closes
        // a bubble that is already open.
        closeDialogWhenNewTargetSet = closeWhenNewMaterialArrived;
        if (SpeechBubbleOpened) return;

        SpeechBubbleOpened = true;
        lastInterctableBubbleOpenedFor = interactable;
        speechBubble.AppearAndStartTypeAnim(speech, false, Typed, TypingDelay);
        if (AudioManager.CanPlaySound()) speechBubbleAudioSource.Play();

        void Typed()
        {
            typeAnimEndAction?.Invoke();
            speechBubble.DisappearBubble(closeAfterSeconds);
        }
    }

    public void CloseSpeechBubble()
    {
        if (SpeechBubbleOpened) speechBubble.DisappearBubble(0);
        SpeechBubbleOpened = false;
        // IndexOf gives the lowest slot held, or -1 for none, so one call frees at most one hint:
        // a worker in slots 1 and 2 keeps 2 until the next call.
        if (Array.IndexOf(hintHolders.Value, worker) is >= 0 and var held) hintHolders.Value[held] = null;
    }

    public void ShowNoItemToCollectFeedback(ItemCollectArea yard) => ShowIdleHint(Hint.NoItem, "BOSS!\nWe need more\nmaterials", yard);

    public void ShowNoAvailableItemToCollectFeedback(ItemCollectArea yard, string materialName) =>
        ShowIdleHint(Hint.NoAvailable, "BOSS!\nWe need a new process line for " + materialName, yard);

    public void ShowSlowMachineFeedback(ProcessSection line) => ShowMachineHint(Hint.SlowMachine, "BOSS!\nThe machine\nis slow", line);

    public void ShowNoSpaceToPutInputFeedback(InputSection input) =>
        ShowMachineHint(Hint.NoSpace, "BOSS!\nPlease upgrade the processing machine", input);

    internal void DestinationChanged()
    {
        if (!closeDialogWhenNewTargetSet) return;
        closeDialogWhenNewTargetSet = false;
        CloseSpeechBubble();
    }

    internal void Left(Interactable location)
    {
        if (location != lastInterctableBubbleOpenedFor) return;
        lastInterctableBubbleOpenedFor = null;
        CloseSpeechBubble();
    }

    void ShowIdleHint(Hint hint, string text, Interactable about)
    {
        if (Take(hint)) ShowSpeecBubble(text, WhileIdleSeconds, null, about, closeWhenNewMaterialArrived: true);
    }

    void ShowMachineHint(Hint hint, string text, Interactable about)
    {
        // The level is tested first because Take claims the slot at once; a machine at its top
        // level must not use up the hint.
        if (!worker.Area.MyAreaData.IsProcessMachineMaxLevel() && Take(hint))
            ShowSpeecBubble(text, MachineHintSeconds, null, about, closeWhenNewMaterialArrived: false);
    }

    bool Take(Hint hint)
    {
        // A slot that this worker itself holds also counts as taken, so a hint repeats only after
        // CloseSpeechBubble has freed it.
        if (!worker.IsThisAreaTheLastOne || hintHolders.Value[(int)hint] is not null) return false;
        hintHolders.Value[(int)hint] = worker;
        return true;
    }
}
