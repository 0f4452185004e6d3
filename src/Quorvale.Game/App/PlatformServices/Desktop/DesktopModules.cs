/*
 * Stands in for a platform's permission, expansion file, store and user modules on a desktop.
 * Questions with a return value are answered directly, and most others through Answer, which packs
 * the arguments as a native library would and queues them in the outbox shared with
 * DesktopLibrary. Init has to give a module its receiver id before its answers are sent.
 */
using System.Text;
using Quorvale.Game.App.PlatformServices.Android;
using Quorvale.Game.App.PlatformServices.Internal;
using static Quorvale.Game.App.PlatformServices.Internal.InteropUtil;
using static Quorvale.Game.App.PlatformServices.StoreManager.CallbackMethod;
using static Quorvale.Game.App.PlatformServices.UserManager.CallbackMethods;

namespace Quorvale.Game.App.PlatformServices.Desktop;

/// <summary>Answers with the library's next update, as a real platform would, and never within the call.</summary>
internal abstract class DesktopModule(Queue<Action<NativeCallback>> outbox)
{
    private int receiverId;

    public virtual void Init(int receiverId) => this.receiverId = receiverId;

    public void SetBackendData(string key, string value) { }

    /// <summary>
    /// Packs the arguments as the callback expects them, each closed by a zero byte: "local" and
    /// "1" become eight bytes with a count of 2. An argument must not hold a zero character itself,
    /// as it would read as two.
    /// </summary>
    protected void Answer(Enum method, params string[] arguments)
    {
        var module = Encoding.UTF8.GetBytes(GetType().Name);
        var block = Encoding.UTF8.GetBytes(string.Concat(arguments.Select(argument => argument + '\0')));
        // The receiver id is read when the answer is sent, not when it is queued. The enum value
        // travels as its number, which the receiving manager compares with its own.
        outbox.Enqueue(callback => callback(receiverId, Convert.ToInt32(method), module, block, arguments.Length, []));
    }
}

internal sealed class GrantedPermissions(Queue<Action<NativeCallback>> outbox)
    : DesktopModule(outbox),
        IPermissionModule
{
    public bool CheckPermission(string permission) => true;

    /// <summary>
    /// Request 7 for one permission is answered with "7", "1", the name and "1". Those four
    /// arguments match the length that PermissionManager works out as 2 * 1 + 2.
    /// </summary>
    public void RequestPermissions(int requestId, string[] permissions) =>
        Answer(
            PermissionManager.CallbackMethod.CALLBACK_FIRE_ON_REQUEST_ACHIEVEMENTS_FINISHED,
            [$"{requestId}", $"{permissions.Length}", .. permissions.SelectMany(name => new[] { name, STR_TRUE })]
        );
}

internal sealed class NoExpansionFiles(Queue<Action<NativeCallback>> outbox)
    : DesktopModule(outbox),
        IExpansionFileModule
{
    /// <summary>
    /// With no files to look for, only the receiver id matters.
    /// </summary>
    public void Init(int receiverId, bool useStoreServices, int mainVersion, int patchVersion) => Init(receiverId);

    public void CheckExpansionFiles() =>
        Answer(ExpansionFileManager.CallbackMethod.CALLBACK_FIRE_ON_CHECK_EXPANSION_FILES_FINISHED);
}

internal sealed class EmptyStore(Queue<Action<NativeCallback>> outbox) : DesktopModule(outbox), IStoreModule
{
    public override void Init(int receiverId)
    {
        base.Init(receiverId);
        // Named in full, because the user manager's enum, also imported statically, has a member
        // of the same name.
        Answer(StoreManager.CallbackMethod.CALLBACK_FIRE_ON_INIT_FINISHED, STR_TRUE);
    }

    public DlcInstallState GetDlcInstallState(string contentId) => DlcInstallState.NOT_INSTALLED;

    public float GetDlcDownloadProgress(string contentId) => 0;

    public long GetDlcDownloadSize(string contentId) => 0;

    public DlcLoadState GetDlcLoadState(string contentId) => DlcLoadState.NOT_LOADED;

    public string GetDlcDataPath(string contentId) => "";

    /// <summary>
    /// Nothing is installed, so loading is answered with a false flag, and unloading likewise. The
    /// content id goes along to tell which request is meant.
    /// </summary>
    public void LoadDlc(string contentId) => Answer(CALLBACK_FIRE_ON_DLC_LOADED, contentId, STR_FALSE);

    public void UnloadDlc(string contentId) => Answer(CALLBACK_FIRE_ON_DLC_UNLOADED, contentId, STR_FALSE);

    public void OpenStore(OpenStoreOptions options) => Answer(CALLBACK_FIRE_ON_STORE_CLOSED, STR_FALSE);
}

/// <summary>Has no picture, and nowhere to keep or show achievements and statistics.</summary>
internal sealed class LocalUser(Queue<Action<NativeCallback>> outbox) : DesktopModule(outbox), IUserModule
{
    private const string Id = "local";

    private bool isSignedIn = true;

    /// <summary>
    /// Returns true at once and also queues the message that initialisation has finished. The
    /// achievement ids go unused, as achievements are not kept.
    /// </summary>
    public bool InitModule(int receiverId, string[] achievementIds)
    {
        Init(receiverId);
        Answer(UserManager.CallbackMethods.CALLBACK_FIRE_ON_INIT_FINISHED, STR_TRUE);
        return true;
    }

    /// <summary>
    /// No controller ids follow the name. If the system gives an empty user name, the id serves as
    /// the name.
    /// </summary>
    public string[] GetDefaultUser() => [Id, Environment.UserName is { Length: > 0 } name ? name : Id];

    /// <summary>
    /// Selects the only user without asking. The controller's id is added third, after the id and
    /// the name, in the order that GetDefaultUser has in the interface.
    /// </summary>
    public void OpenUserSelector(ulong controllerId, bool allowGuest) =>
        Answer(CALLBACK_FIRE_ON_USER_SELECTED, [.. GetDefaultUser(), $"{controllerId}"]);

    /// <summary>
    /// Sends the user alone, with no picture data.
    /// </summary>
    public void RequestAvatar(string user) => Answer(CALLBACK_FIRE_ON_AVATAR_RECEIVED, user);

    public void ShowAchievements(string user) => Answer(CALLBACK_FIRE_ON_ACHIEVEMENTS_UI_CLOSED, user, STR_FALSE);

    public void RequestAchievements(string user) => Answer(CALLBACK_FIRE_ON_ACHIEVEMENTS_RECEIVED, user);

    public void UpdateAchievement(string user, string achievementId, uint steps, uint totalSteps) { }

    public void SendStat(string user, string statId, int value) { }

    public void SendStat(string user, string statId, float value) { }

    public void SendStat(string user, string statId, string value) { }

    public void SendRichPresence(string user, string presence, string[] tokens) { }

    /// <summary>
    /// Any id but the local one counts as signed out.
    /// </summary>
    public bool IsSignedIn(string user) => user == Id && isSignedIn;

    public void SignIn(string user) => Sign(user, inside: true, CALLBACK_FIRE_ON_SIGNIN);

    public void SignOut(string user) => Sign(user, inside: false, CALLBACK_FIRE_ON_SIGNOUT);

    private void Sign(string user, bool inside, Enum answer)
    {
        if (user == Id)
            isSignedIn = inside;
        // The flag tells whether the user was known, not whether they are now signed in: signing
        // out the local user also answers "1". For another user the state stays as it was and the
        // answer is "0".
        Answer(answer, user, BoolToString(user == Id));
    }
}
