/*
 * Builds the events for features used, tutorial steps, offers and waiting work. Feature events go
 * through LogFeatureEngagement, and tutorial events share the parameters of TutorialStep. Most
 * kinds are held to one sending per key by TakeOnlyTurn, whose stored flag outlasts the session,
 * so the parts of a key decide what counts as a repeat. Machine builds, site times and super
 * worker conditions are sent at each qualifying call.
 */
namespace Moltra.LiveOps;

// Which features, tutorials and offers the player meets.
public sealed partial class CustomEventManager
{
    public void LogGymFeatureEngamentEvent(int areaId, string action, int actionIndex) =>
        LogFeatureEngagement("Gym", areaId, action, new Parameter("action_index", actionIndex));

    public void LogWorkerFeatureEngamentEvent(int areaId, string action, int actionIndex) =>
        LogFeatureEngagement("Worker", areaId, action, new Parameter("action_index", actionIndex));

    public void LogProcessMachineFeatureEngamentEvent(int areaId, string action) => LogFeatureEngagement("ProcessMachine", areaId, action);

    public void LogProcessMachineBuilds(bool isNewLine, int areaId, int polishIndex, int lineIndex)
    {
        // Builds in older areas are left out, because the depth level and area playtime below
        // describe the newest area only.
        if (areaId != GetLastAreaId()) return;

        LogCustomFirebaseEvent("ProcessMachineBuilds",
        [
            Area(areaId), new("build_type", isNewLine ? "NewLine" : "NewPolish"), new("polish_index", polishIndex),
            new("line_index", lineIndex), DepthLevel, AreaPlaytime, AlltimePlaytime,
        ]);
    }

    public void LogSiteEngagementTimeEvent(string site, int seconds)
    {
        // The same seconds go to both services: as the event's value here, and as a parameter
        // below.
        LogCustomGameAnalyticsEvent($"SiteEngagementTime:Area{GetLastAreaId()}:{site}", seconds);
        LogCustomFirebaseEvent("SiteEngagementTime", Area(GetLastAreaId()), new("site", site), new("value", seconds));
    }

    public void SendOnboardingEvent(int areaId, string eventText, int actionIndex)
    {
        // The key holds the area and the step's index but not its text, so a second text under the
        // same index in an area is not sent.
        if (!TakeOnlyTurn($"Onboarding_{areaId}_{actionIndex}")) return;

        LogCustomGameAnalyticsEvent($"Onboarding:Area{areaId}:{eventText}", 1);
        LogCustomFirebaseEvent("Onboarding", [Area(areaId), .. TutorialStep(eventText, actionIndex)]);
    }

    public void SendIntroducingHammerdrillEvent(string eventText, int actionIndex)
    {
        if (!TakeOnlyTurn($"IntroducingHammerDrill_{actionIndex}")) return;

        LogCustomGameAnalyticsEvent($"IntroducingHammerDrill:{eventText}", 1);
        LogCustomFirebaseEvent("IntroducingHammerDrill", TutorialStep(eventText, actionIndex));
    }

    public void LogSpecialRewardedOffered(int areaId, int offerIndex, string offerType, int secondsSinceLastOffer)
    {
        // Type and index are both in the key, so each numbered offer of a type goes out once for
        // an area.
        if (!TakeOnlyTurn($"SpecialRewardedOffered{areaId}{offerType}_{offerIndex}")) return;

        LogCustomFirebaseEvent("SpecialRewardedOffered",
        [
            Area(areaId), new("rewarded_type", offerType), new("offer_index", offerIndex),
            new("sec_since_last_offer", secondsSinceLastOffer),
        ]);
    }

    /// <summary>How much work lay waiting when the player asked for a super worker.</summary>
    public void LogSuperWorkerConditionEvent()
    {
        var area = LevelManager.Instance.GetCustomLevel().GetLastArea();
        // An area without a collect area counts as nothing waiting.
        var waiting = area.GetInteractable<ItemCollectArea>(LocationType.CollectArea)?.AmountOfItemAvailableForWorkerToCollect() ?? 0;
        List<Parameter> parameters = [Area(area.AreaLevel), AreaPlaytime, new("item_count_of_collect", waiting)];
        if (area.AreaLevel > 1)
        {
            var lines = area.GetInteractable<ProcessMachine>(LocationType.ProcessMachine)?.ProcessSections ?? [];
            int[] outputs = [.. lines.Select(line => line.IsActive ? line.GetItemCountInOutput() : 0)];
            parameters.AddRange(outputs.Select((count, i) => new Parameter($"item_count_of_output{i + 1}", count)));
            parameters.Add(new("item_count_of_all_output", outputs.Sum()));
        }

        LogCustomFirebaseEvent("SuperworkerConditions", [.. parameters]);
    }

    static Parameter[] TutorialStep(string eventText, int actionIndex) =>
        [ActionType(eventText), new("action_Index", actionIndex), new("value", 1)];

    void LogFeatureEngagement(string feature, int areaId, string action, params Parameter[] more)
    {
        // The area is tested first, so a call for an older area does not use up the turn. The key
        // leaves out extra parameters: for an action repeated in one area with action indexes 1
        // and 2, only the first is sent.
        if (areaId != GetLastAreaId() || !TakeOnlyTurn($"FeaturesEngagement_{feature}_{action}{areaId}")) return;

        LogCustomGameAnalyticsEvent($"FeaturesEngagement:Area{areaId}:{feature}:{action}", 1);
        LogCustomFirebaseEvent("FeaturesEngagement", [Area(areaId), new("feature_type", feature), ActionType(action), DepthLevel, .. more]);
    }
}
