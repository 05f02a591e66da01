namespace Moltra.Sdk;

/// <summary>Ties the install's own identifier to its advertising id and describes the device.</summary>
public sealed class RegisterMeModel
{
    public required string UserUuid;
    public required string UserId;
    public required string Platform;
    public required string PackageName;
    public required string DeviceModel;
    public required string OsVersion;
    public required string GameVersion;
}
