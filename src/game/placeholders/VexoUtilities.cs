namespace Moltra.Sdk;

// TODO: delete this file when the real type lands.
public static class VexoUtilities
{
    public static int GetFirstInstallVersion() => 10800;
    public static void SaveFirstInstallVersionIfNecessary() { }
}
