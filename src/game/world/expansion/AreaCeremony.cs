/*
 * Plays the opening of a new area as one timed task, which has to run to its end because the
 * player is deactivated at the start and activated again near the close. NewAreaCeremony hides the
 * buildings and offers, bursts the old wall, waits for Tour, then flies the camera home and hands
 * control back. Tour visits up to three camera stops, brings the buildings in and rebuilds the
 * underground.
 */
namespace Moltra.World;

/// <summary>
/// The opening of a new area: the wall bursts, the camera tours the area while its buildings pop up, and the dig
/// site moves over.
/// </summary>
sealed class AreaCeremony(ArcadeIdleArea area, ArcadeIdleArea lastArea)
{
    const float FlightSeconds = 1;
    const float BannerSeconds = 3;

    public IEnumerable<Wait> NewAreaCeremony(PlayerMovement player, CameraManager camera, Action<ArcadeIdleArea>? ceremonyCompleted)
    {
        player.DeActivate();
        // Taken before the camera moves, since the flight home needs the starting pose.
        var (homePosition, homeRotation) = (camera.MainCamera.Node.Position, camera.MainCamera.Node.Rotation);
        foreach (var location in area.Layout.NewAreaCeremoniPopupList) location.Node.SetActive(false);
        foreach (var offer in area.RewardedOffers) offer.Node.SetActive(false);
        yield return Wait.Seconds(0.4f);

        camera.SetSmoothTimeAndBackup(0.25f);
        lastArea.Layout.FracturedWall?.ExplodeTheWall();
        lastArea.GetInteractable<NextArea>(LocationType.NextArea)?.RemoveGate();
        yield return Wait.Seconds(1);

        yield return Wait.For(Tour(camera));

        ceremonyCompleted?.Invoke(lastArea);
        // The flight lasts 1 second, matched by the two waits of 0.5 below, so the player is
        // activated about when the camera arrives.
        camera.GoToTarget(homePosition, homeRotation, FlightSeconds, FlightSeconds);
        yield return Wait.Seconds(0.5f);

        area.NewAreaCeremonyCompleted();
        yield return Wait.Seconds(0.5f);

        player.Activate();
        foreach (var offer in area.RewardedOffers)
        {
            offer.Node.SetActive(true);
            offer.ShowOffer(false);
        }

        camera.ResetSettingsToPrevious();
    }

    /// <summary>
    /// A layout without this stop leaves the camera where it is; the waits in Tour run all the
    /// same.
    /// </summary>
    static void Fly(CameraManager camera, Node? stop)
    {
        if (stop is not null) camera.GoToTarget(stop, FlightSeconds, FlightSeconds);
    }

    IEnumerable<Wait> Tour(CameraManager camera)
    {
        Fly(camera, area.Layout.NewAreaCameraFirstFocusTarget);
        yield return Wait.Seconds(0.9f);

        area.Layout.NewAreaCeremoni?.StartCeremoni(BannerSeconds);
        // The banner is held for 3 seconds, so the camera moves on half a second into its
        // disappearance.
        yield return Wait.Seconds(3.5f);

        Fly(camera, area.Layout.NewAreaCameraSecondFocusTarget);
        yield return Wait.Seconds(0.3f);

        foreach (var location in area.Layout.NewAreaCeremoniPopupList)
        {
            location.NewAreaRelocate(soundDelay: 0, playSound: true);
            yield return Wait.Seconds(0.2f);
        }

        yield return Wait.Seconds(0.5f);

        Fly(camera, area.Layout.NewAreaCameraThirdFocusTarget);
        yield return Wait.Seconds(1.2f);

        var world = LevelManager.Instance.GetCustomLevel();
        world.DestroyUnderground();
        world.CreateUnderground();
        yield return Wait.Seconds(0.1f);
    }
}
