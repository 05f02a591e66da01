/*
 * Runs the social login and restores its result on later starts. LoginFacebook asks the network to
 * log in, and OnLoginAnswer then requests picture and name, whose answers may come in either
 * order. Each stores its half, raises its flag and calls CheckResult, which marks the login and
 * tells the listener when both flags are up. On a later start the stored login flag makes OnStart
 * load both halves from the device instead.
 */
using System.Text.Json;

namespace Moltra.Sdk;

/// <summary>Logs the player in and keeps their name and picture on the device. A login succeeds once both have arrived.</summary>
public sealed class FacebookLogin : Component
{
    public const string ProfilePictureFileName = "userPic.png";
    public const string FacebookImageSizeKey = "vexoFacebookImageSize";
    public const string FacebookLoginKey = "vexoFacebookLogin";
    public const string FacebookUserSaveModelKey = "vexoFacebookUserData";

    const int PictureSize = 128;

    FacebookUserSaveModel? userSaveModel;
    byte[]? userProfilePicture;
    bool userDataRetrieved;
    bool profilePictureRetrieved;
    IFacebookLogin? listener;

    static ISocialNetwork Network => Services.Get<ISocialNetwork>();
    static byte[] DefaultPhoto => Png.Filled(PictureSize, red: 0x9F, green: 0xB1, blue: 0xC7);

    public bool IsLoggedIn() => SettingsStore.GetFlag(FacebookLoginKey);

    /// <summary>
    /// Before a profile is loaded this gives empty texts and the plain default photo, so callers
    /// need no null check for the picture.
    /// </summary>
    public FacebookUserData GetFacebookUserData()
    {
        var user = userSaveModel ?? new();
        return new(user.userId, user.firstName, user.lastName, userProfilePicture ?? DefaultPhoto);
    }

    /// <summary>For a player who is logged in already, the listener hears nothing.</summary>
    public void LoginFacebook(IFacebookLogin loginListener)
    {
        // There is one listener at a time; a second call replaces the first, and answers still
        // under way go to the new one.
        listener = loginListener;
        if (IsLoggedIn())
        {
            FillData();
            return;
        }

        // Flags left up by an earlier attempt would let CheckResult report success after just one
        // of the two new answers.
        ResetFlags();
        listener.LoginStarted();
        Network.LogIn("public_profile", OnLoginAnswer);
    }

    protected override void OnStart()
    {
        if (IsLoggedIn()) FillData();
    }

    static void Warn(string? text) => VexoPrinter.Warning(text ?? "");

    /// <summary>
    /// Having a readable width is the test for a usable PNG; a missing or damaged file gives the
    /// default photo.
    /// </summary>
    static byte[] LoadPicture() =>
        DataFiles.ReadBytes(ProfilePictureFileName) is { } png && Png.WidthOf(png) is not null ? png : DefaultPhoto;

    static FacebookUserSaveModel? LoadSaveModel()
    {
        try
        {
            // No stored text gives null, as damaged JSON does below, and the profile then shows
            // empty names.
            return SettingsStore.GetString(FacebookUserSaveModelKey) is not "" and var json ? Json.Read<FacebookUserSaveModel>(json) : null;
        }
        catch (JsonException failure)
        {
            Warn($"Facebook user data JSON convert failed. {failure.Message}");
            return null;
        }
    }

    void OnLoginAnswer(string? error)
    {
        // No error is not enough: if the network still has no login, this is a failure, reported
        // to the listener as "unknown".
        if (string.IsNullOrEmpty(error) && Network.IsLoggedIn)
        {
            VexoPrinter.Info("Facebook login SUCCESS!");
            Network.Get($"/me/picture?type=square&height={PictureSize}&width={PictureSize}", OnPicture);
            Network.Get("/me?fields=id,first_name,last_name", OnName);
            return;
        }

        Warn(string.IsNullOrEmpty(error) ? "Facebook login FAILED!" : error);
        listener?.LoginFailed(string.IsNullOrEmpty(error) ? "unknown" : error);
        ResetFlags();
    }

    void OnName(GraphAnswer answer)
    {
        userDataRetrieved = answer.Error is null;
        if (!userDataRetrieved)
        {
            Warn(answer.Error);
            return;
        }

        userSaveModel = new() { userId = Field("id"), firstName = Field("first_name"), lastName = Field("last_name") };
        // Stored before CheckResult, so the name is on the device by the time the login flag is
        // set.
        SettingsStore.SetString(FacebookUserSaveModelKey, Json.Write(userSaveModel));
        CheckResult();

        // A field the network leaves out becomes "" and does not stop the login.
        string Field(string name) => answer.Fields?.GetValueOrDefault(name) ?? "";
    }

    void OnPicture(GraphAnswer answer)
    {
        // An answer without a picture, or with bytes that have no PNG width, leaves this half
        // missing, so CheckResult cannot succeed.
        if (answer.Picture is not { } png || Png.WidthOf(png) is not { } width)
        {
            Warn(answer.Error);
            profilePictureRetrieved = false;
            return;
        }

        VexoPrinter.Info("Facebook profile picture retrieved!");
        // This is the width measured in the file, which need not be the requested PictureSize.
        SettingsStore.SetInt(FacebookImageSizeKey, width);
        VexoPrinter.Debug($"Facebook image size: {width}");
        DataFiles.WriteBytes(ProfilePictureFileName, png);
        // Read back from the file, so this session shows the same picture as the next start will.
        userProfilePicture = LoadPicture();
        profilePictureRetrieved = true;
        CheckResult();
    }

    void CheckResult()
    {
        // If the picture comes first, its call stops here because the name is missing; the call
        // after the name then gets through.
        if (!userDataRetrieved || !profilePictureRetrieved) return;

        SettingsStore.SetFlag(FacebookLoginKey);
        listener?.LoginSuccess(GetFacebookUserData());
    }

    void FillData()
    {
        userSaveModel = LoadSaveModel();
        userProfilePicture = LoadPicture();
        // The login flag is stored only after both halves arrived, so both count as present here,
        // even if a default had to stand in.
        userDataRetrieved = profilePictureRetrieved = true;
    }

    void ResetFlags() => userDataRetrieved = profilePictureRetrieved = false;
}
