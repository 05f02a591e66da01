namespace Moltra.Playtest;

/// <summary>Keeps the times of a play, takes its pictures, and ends it when nothing comes of it any more.</summary>
sealed class Diary(Photographer? camera)
{
    const double StallSeconds = 600;

    readonly HashSet<string> milestones = [];
    int area;
    double areaSince;
    double waitingSince;
    double progressAt;

    public bool IsVerbose { get; init; }

    /// <summary>Looks at each milestone for what the HUD hides; none once the play has failed.</summary>
    public Overlaps? Overlaps { get; set; }

    public SellStalls SellStalls { get; } = new();
    public StrandedRubble Rubble { get; } = new();

    /// <summary>Game time spent in each area that was finished.</summary>
    public List<int> AreaSeconds { get; } = [];

    /// <summary>The longest stretch in which the money in hand and on the pile could afford nothing at all.</summary>
    public int LongestWaitSeconds { get; private set; }

    /// <summary>A tutorial step, a purchase or a payment has been achieved.</summary>
    public void Progress() => progressAt = Clock.Time;

    public void Note(string errand)
    {
        if (IsVerbose) Console.WriteLine($"{TimeSpan.FromSeconds(Clock.Time):h\\:mm\\:ss} {errand}; {Sight.Describe()}");
    }

    /// <summary>Takes a picture the first time that this happens in an area.</summary>
    public void Milestone(string name)
    {
        var title = $"area{Sight.Area.AreaLevel}-{name}";
        if (!milestones.Add(title)) return;
        camera?.Take(title);
        Overlaps?.Look(title);
    }

    /// <summary>To be called once a game second.</summary>
    public void Update(bool canAffordSomething)
    {
        if (canAffordSomething) waitingSince = Clock.Time;
        Rubble.Glance();
        LongestWaitSeconds = Math.Max(LongestWaitSeconds, (int)(Clock.Time - waitingSince));
        if (Sight.Area.AreaLevel != area) Enter(Sight.Area.AreaLevel);
        if (Clock.Time - progressAt > StallSeconds) throw new PlaytestFailure("No progress for ten minutes:");
    }

    void Enter(int level)
    {
        if (area != 0) AreaSeconds.Add((int)(Clock.Time - areaSince));
        (area, areaSince) = (level, Clock.Time);
        Progress();
        Console.WriteLine($"{TimeSpan.FromSeconds(Clock.Time):h\\:mm\\:ss} in area {level} with {Sight.Balance}");
    }
}
