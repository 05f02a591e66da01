using static Moltra.Playtest.Sight;

namespace Moltra.Playtest;

/// <summary>One stay in the mine, worked in stints so that the caller can look at the screen in between.</summary>
sealed class Shift(Hands hands, Diary diary)
{
    /// <summary>Later gates show at this depth.</summary>
    const int GateDepth = 45;

    const float RopeForGateDepth = 75;
    const int ItemsPerStint = 30;
    const int StintsPerShift = 3;
    const int BlocksForATutorial = 100;

    readonly Digger digger = new(hands.Tick);
    int stints;

    /// <summary>The rope is long enough to go looking for the gate.</summary>
    public static bool CanFindGate =>
        Area.AreaLevel > 1 && DataManager.Instance.GetDepthLevel() < GateDepth && Record.GetRopeLength() >= RopeForGateDepth;

    /// <summary>The last shift brought nothing up, and the rope has not grown since.</summary>
    public bool IsWorkedOut => workedOutAt == (Area.AreaLevel, Record.GetRopeLevel());

    (int Area, int Rope) workedOutAt;

    public void GoDown()
    {
        diary.Note("go down");
        hands.Visit(LocationType.ExcavationSite, () => IsUnderground, stay: 6);
        hands.WaitUntil(() => IsUnderground, seconds: Miner.IsActive ? 0 : 6);
        stints = 0;
    }

    public void Work()
    {
        diary.Note("dig");
        var taken = 0;
        void Count(bool _) => taken++;
        PlayerEventNotifier.VacuumDirtEvent += Count;
        digger.Dig(BlocksForATutorial / 2, seconds: 5);
        diary.Milestone("digging");
        if (DataManager.Instance.GetDepthLevel() > GateDepth / 2) diary.Milestone("digging-deep");
        digger.Work(ItemsPerStint, seconds: 40);
        PlayerEventNotifier.VacuumDirtEvent -= Count;
        if (taken > 0) diary.Milestone("vacuuming");
        if (!IsJoystickFree || (taken > 0 && ++stints < StintsPerShift)) return;

        if (CanFindGate) digger.DigDownTo(GateDepth, seconds: 60);
        if (!IsJoystickFree) return;
        if (!digger.GoUp())
        {
            digger.Dig(BlocksForATutorial);
            return;
        }

        if (stints == 0) workedOutAt = (Area.AreaLevel, Record.GetRopeLevel());
        hands.WaitUntil(() => !IsUnderground, seconds: 3);
    }
}
