namespace Moltra.LiveOps;

// TODO
public static class RemoveAdsUi { public static bool IsDialogShown() => false; }
