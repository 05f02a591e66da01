namespace Moltra.Ui;

/// <summary>Flies earned tickets into the counter, which rises with each arrival. Points are screen pixels.</summary>
public sealed class TicketCurrencyControllerUi : Component
{
    /// <summary>Keeps an amount typed into the admin panel from filling the memory with pictures.</summary>
    const int MostPictures = 100;

    /// <summary>The width over which the tickets fan out half way.</summary>
    const float Spread = 460;

    readonly List<Node> ticketList = [];
    Action? ticketMovementCompletedAction;
    long ticketCountBeforeEarn;
    int arrivedTicketCount;

    /// <summary>Where tickets start when the caller names no point.</summary>
    public required Node TicketInstantiatePoint { get; init; }

    public required Template<TicketCurrency> TicketCurrencyTemplate { get; init; }

    /// <summary>The control points of the path, as offsets: from its start, before and after its middle, and from its end.</summary>
    public required (Vector3 A, Vector3 B, Vector3 C, Vector3 D) Bends { get; init; }

    /// <summary>From the start to the middle of the path; each ticket has an X of its own.</summary>
    public required Vector3 Midmul { get; init; }

    public required Ease Ease { get; init; }
    public required float Duration { get; init; }
    public required float ScaleDelay { get; init; }
    public int GeneratedTicketCount { get; private set; }

    static TicketContainer Counter => CanvasManager.Instance.ArcadeIdleUil.CurrencyUi.GetTicketContainer();

    static long Balance => DataManager.Instance.CurrencyData.ticket;

    /// <summary>The caller has credited the tickets. A fly-in that is still running is dropped, with its completion action.</summary>
    public void AnimateTickets(long earnTicketCount, Action? ticketMovementCompletedAction, Vector3? startPos, bool playInstantiateSound)
    {
        if (playInstantiateSound) AudioManager.Instance.PlaySound(SoundNames.TicketsAfterPurchase, delayDuration: 0.1f);
        this.ticketMovementCompletedAction = ticketMovementCompletedAction;
        ticketCountBeforeEarn = Balance - earnTicketCount;
        GeneratedTicketCount = (int)Math.Clamp(earnTicketCount < 30 ? earnTicketCount : (earnTicketCount - 10) / 7 + 10, 0, MostPictures);
        arrivedTicketCount = 0;

        foreach (var ticket in ticketList)
        {
            ticket.KillTweens();
            ticket.SetActive(false);
        }

        StopAllTasks();
        Run(Flow(GeneratedTicketCount, (startPos ?? TicketInstantiatePoint.Position) with { Z = 0 }));
    }

    IEnumerable<Wait> Flow(int count, Vector3 start)
    {
        var pause = Math.Clamp(1f / count, 0.01f, 0.075f);
        var offsets = YoltExtensions.ShuffleList(Enumerable.Range(0, count).Select(index => Spread * index / count - Spread / 2).ToList());
        for (var index = 0; index < count; index++)
        {
            if (index == ticketList.Count) ticketList.Add(TicketCurrencyTemplate.Spawn(Node).Node);
            Launch(ticketList[index], start, start + Midmul with { X = offsets[index] });
            yield return Wait.Seconds(pause);
        }
    }

    void Launch(Node ticket, Vector3 start, Vector3 middle)
    {
        var (a, b, c, d) = Bends;
        var widthRef = Math.Clamp(Canvas.ReferenceSize.X / Display.Width, 0.5f, 3);
        var heightRef = Math.Clamp(Canvas.ReferenceSize.Y / Display.Height, 0.5f, 3);
        var end = Counter.ImageTransform.Position;
        var path = new BezierPath(
            start, start + a * heightRef, middle + b * widthRef, middle, middle + c * widthRef, end + d * heightRef, end);

        ticket.SetActive(true);
        ticket.Position = start;
        ticket.Scaled(0).ScaleTo(1, seconds: 0.2f).After(ScaleDelay);
        ticket.MoveAlong(path, Duration).With(Ease).OnComplete(() => Arrive(ticket));
    }

    void Arrive(Node ticket)
    {
        ticket.SetActive(false);
        Counter.PlayTicketArrivedParticle();
        HapticManager.Instance.LightImpact();
        var isLast = ++arrivedTicketCount == GeneratedTicketCount;
        if (isLast) ticketMovementCompletedAction?.Invoke();

        var share = (float)arrivedTicketCount / GeneratedTicketCount;
        Counter.UpdateTicketContainer(isLast ? Balance : (long)(ticketCountBeforeEarn + (Balance - ticketCountBeforeEarn) * share));
        AudioManager.Instance.PlaySound(SoundNames.TicketClaimed, playOneShot: true);
    }
}
