namespace Moltra.Ui;

// TODO
public class UndergroundUi : Component { public static void ResetOfferedRewarededPlaytime() { } }
