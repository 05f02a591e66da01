using static Moltra.Playtest.Sight;

namespace Moltra.Playtest;

/// <summary>Moves goods along: from the yard through the machine, where there is one, to the trucks. And fetches the money.</summary>
sealed class Hauler(Hands hands, Diary diary)
{
    /// <summary>The last items of a batch are still in the air this long after the pack counts them.</summary>
    const float LoadingSeconds = 0.4f;

    /// <summary>What the yard would hand over.</summary>
    public static int Stock => Yard.AmountOfItemAvailableForWorkerToCollect();

    static IEnumerable<ProcessSection> Lines => Machine?.ProcessSections.Where(line => line.IsActive) ?? [];
    static bool InputHasRoom => Machine is { IsUnlocked: true, InputSection: var input } && input.ItemCounter < input.MaxCapacity;

    /// <summary>Takes what is carried to where it belongs. Answers whether there was anywhere to go.</summary>
    public bool Unload()
    {
        if (!BackPack.HasItem()) return false;
        if (Machine is not { } machine) return Drop("sell", LocationType.SellPoint2, _ => true);

        if (BackPack.FindFromTop(item => item.GetLevel() > 0) is { LineType: var type })
            return Drop("sell", machine.GetProcessSectionUnlockTypeByResource(type), item => item.GetLevel() > 0 && item.LineType == type);
        return InputHasRoom && Drop("feed", LocationType.InputPoint, item => item.GetLevel() == 0);
    }

    /// <summary>Fetches a load of at least that many items, finished ones first. Answers whether there was one.</summary>
    public bool Load(int least)
    {
        if (!BackPack.HasCapacity()) return false;
        if (Lines.MaxBy(line => line.GetItemCountInOutput()) is { } fullest && fullest.GetItemCountInOutput() >= least)
        {
            diary.Note($"fetch finished {fullest.ResourceType}");
            hands.Visit(fullest.PickUpPoint, () => !BackPack.HasCapacity() || fullest.GetItemCountInOutput() == 0);
            diary.Milestone("output");
            return true;
        }

        if (Stock < least || (Machine is not null && !InputHasRoom)) return false;
        diary.Note("fetch from the yard");
        var carried = BackPack.GetCurrentSize();
        hands.Visit(LocationType.CollectArea, () => BackPack.GetCurrentSize() > carried, stay: 1);
        hands.WaitUntil(() => !Yard.LockConnection, seconds: 3);
        hands.Wait(LoadingSeconds);
        diary.Milestone("yard");
        return true;
    }

    public void Collect(MoneyCollect pile)
    {
        diary.Note($"collect {pile.GetCurrentMoneyBagWorth()}");
        var before = Balance;
        hands.Visit(pile.Node, () => Balance > before, stay: 1);
        hands.WaitUntil(() => pile.GetMoneyCount() == 0, seconds: 6);

        // With the floating total over the miner, and the last coins on their way up.
        diary.Milestone("money");
        if (Balance > before) diary.Progress();
    }

    bool Drop(string errand, LocationType place, Predicate<Item> belongs)
    {
        diary.Note(errand);
        var carried = BackPack.GetCurrentSize();
        hands.Visit(place, () => BackPack.GetCurrentSize() < carried, stay: 1);
        hands.Wait(0.15f);
        diary.Milestone(errand);
        hands.WaitUntil(() => BackPack.FindFromTop(belongs) is null, seconds: 2);
        return true;
    }
}
