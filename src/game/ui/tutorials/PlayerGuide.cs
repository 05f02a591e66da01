namespace Moltra.Ui;

/// <summary>The player's arrow and text bubble, and the camera visits, as both tutorial systems use them.</summary>
static class PlayerGuide
{
    public const float CameraSmoothTime = 0.25f;

    const float VisitSeconds = 1.75f;
    const int ItemsForTheNewWorker = 5;

    public static Arrow Arrow => PlayerMovement.Instance.Node.Require<Arrow>();

    static PlayerWorldCanvas Bubble => PlayerMovement.Instance.Node.Require<PlayerWorldCanvas>();

    /// <param name="target">Null shows the text alone.</param>
    public static void Show(Node? target, string text)
    {
        if (target is null)
        {
            Arrow.Disable();
        }
        else
        {
            Arrow.EnableArrow();
            Arrow.SetTarget(target);
        }

        Bubble.Enable(text);
    }

    public static void Hide()
    {
        Arrow.Disable();
        Bubble.Disable();
    }

    /// <summary>Holds the player while the camera goes to a location and its pad appears.</summary>
    public static IEnumerable<Wait> Visit(Component runner, Interactable location, Node lookAt, float delay)
    {
        yield return Wait.Until(() => CameraShow.IsStageFree && GameManager.Instance.IsPlayerAtSite());
        CameraShow.Begin();
        yield return Wait.Seconds(delay);
        CameraShow.LookAt(lookAt, CameraSmoothTime);
        runner.Run(location.EnableUnlockArea(relocated: false, soundDelay: 0, playSound: true));
        yield return Wait.Seconds(VisitSeconds);
        CameraShow.End();
    }

    /// <summary>Gives a newly hired worker something to carry, and watches it do so.</summary>
    public static IEnumerable<Wait> FollowWorker(int areaId)
    {
        if (LevelManager.Instance.GetCustomLevel().GetArea(areaId) is not { } area) yield break;
        area.RequireInteractable<ItemCollectArea>(LocationType.CollectArea).AddMultipleItems(ResourceType.Dirt1, ItemsForTheNewWorker);

        CameraShow.Begin();
        yield return Wait.Seconds(0.75f);
        CameraShow.LookAt(area.WorkerManager.GetActiveWorker().Node, CameraSmoothTime);
        yield return Wait.Seconds(6);
        CameraShow.End();
    }
}
