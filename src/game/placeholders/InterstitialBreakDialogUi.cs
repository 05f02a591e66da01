namespace Moltra.LiveOps;

// TODO
public static class InterstitialBreakDialogUi { public static bool DialogOpened => false; }
