namespace Quorvale.Game.App.PlatformServices.Internal;

/// <summary>
/// How the library reports everything, on any thread. Texts are UTF-8, and each argument ends in a zero byte. The memory
/// is the library's, and good only during the call.
/// </summary>
public delegate void NativeCallback(
    int callbackObject,
    int callbackMethod,
    ReadOnlySpan<byte> moduleIdentifier,
    ReadOnlySpan<byte> arguments,
    int argumentCount,
    ReadOnlySpan<byte> data
);

/// <summary>A platform's services. Whatever returns nothing here is answered by a message, if at all.</summary>
public interface IPlatformLibrary
{
    IPermissionModule Permissions { get; }
    IExpansionFileModule ExpansionFiles { get; }
    IUserModule Users { get; }
    IStoreModule Store { get; }

    void InitFramework();
    void UpdateFramework();
    void RegisterCallbackObject(NativeCallback callback);
    string GetSystemLocale();
    uint GetDetailedMemoryReportCategoryCount();
    string GetDetailedMemoryReportCategoryName(uint index);
    void GetDetailedMemoryReport(ulong[] report);
}

public interface IPermissionModule
{
    void Init(int receiverId);
    bool CheckPermission(string permission);
    void RequestPermissions(int requestId, string[] permissions);
}

public interface IExpansionFileModule
{
    void Init(int receiverId, bool useStoreServices, int mainVersion, int patchVersion);
    void CheckExpansionFiles();
}

public interface IUserModule
{
    void SetBackendData(string key, string value);
    bool InitModule(int receiverId, string[] achievementIds);

    /// <summary>The id, the name, and then the id of each controller.</summary>
    string[]? GetDefaultUser();
    void OpenUserSelector(ulong controllerId, bool allowGuest);
    void RequestAvatar(string user);
    void ShowAchievements(string user);
    void RequestAchievements(string user);
    void UpdateAchievement(string user, string achievementId, uint steps, uint totalSteps);
    void SendStat(string user, string statId, int value);
    void SendStat(string user, string statId, float value);
    void SendStat(string user, string statId, string value);
    void SendRichPresence(string user, string presence, string[] tokens);
    bool IsSignedIn(string user);
    void SignIn(string user);
    void SignOut(string user);
}

public interface IStoreModule
{
    void SetBackendData(string key, string value);
    void Init(int receiverId);
    DlcInstallState GetDlcInstallState(string contentId);
    float GetDlcDownloadProgress(string contentId);
    long GetDlcDownloadSize(string contentId);
    DlcLoadState GetDlcLoadState(string contentId);
    void LoadDlc(string contentId);
    void UnloadDlc(string contentId);
    string GetDlcDataPath(string contentId);
    void OpenStore(OpenStoreOptions options);
}
