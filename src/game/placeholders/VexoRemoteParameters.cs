/*
 * Answers each query with a fixed value or a newly built model holding its defaults, so changing a
 * returned model does not affect the next caller.
 */
namespace Moltra.Sdk;

// TODO: delete this file when the real type lands.
public static class VexoRemoteParameters
{
    public static string GetArea1SOPostfix() => "A";
    public static bool IsBannerOffTester() => false;
    public static float DoOperation(string operation, float value) => value;
    public static GymUpgradeRemoteParameters GetGymUpgradeRemoteParameters() => new();
    public static WorkerRemoteParameters GetWorkerRemoteParameters() => new();
    public static InterstitialRemoteParameters GetInterstitialRemoteParameters() => new();
}
