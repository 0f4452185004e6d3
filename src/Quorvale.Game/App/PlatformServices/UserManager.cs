/*
 * Keeps one Profile for each user id and turns the user module's messages into events. Init
 * registers this object with NativeMessageHandler and starts the module; DefaultUser and
 * OpenUserSelector ask the module nothing until isInitialized is set. Profiles are made in
 * UpdateProfile, when a default user, a selection or a controller pairing names them, while the
 * other messages just look them up by id. Arguments are told apart by position, and the layout
 * differs from callback to callback.
 */
using Quorvale.Game.App.PlatformServices.Internal;

namespace Quorvale.Game.App.PlatformServices;

/// <param name="RemoteIdentifier">What the platform calls the achievement.</param>
public sealed record AchievementConfiguration(string RemoteIdentifier, uint TotalSteps);

/// <summary>The platform's users. Its events name no profile when the platform meant none that is known.</summary>
public sealed partial class UserManager : INativeMessageReceiver
{
    /// <summary>
    /// Profile.AddController ignores it, so it can be passed where a user is to be found or made
    /// without a controller.
    /// </summary>
    private const ulong NoController = 0;

    private readonly Dictionary<string, Profile> profiles = [];
    private bool isInitialized;
    private bool isInitializing;

    public event Action<bool>? InitFinished;
    public event Action<Profile?>? AvatarReceived;
    public event Action<Profile?>? AchievementsReceived;
    public event Action<Profile?, bool>? AchievementsUIClosed;
    public event Action<Profile?, ulong>? UserSelected;
    public event Action<Profile?, bool>? UserSignIn;
    public event Action<Profile?, bool>? UserSignOut;

    /// <summary>The controller, its new user and its previous one.</summary>
    public event Action<ulong, Profile?, Profile?>? ControllerPairingChanged;

    internal enum CallbackMethods
    {
        CALLBACK_FIRE_ON_INIT_FINISHED,
        CALLBACK_FIRE_ON_USER_SELECTED,
        CALLBACK_FIRE_ON_SIGNIN,
        CALLBACK_FIRE_ON_SIGNOUT,
        CALLBACK_FIRE_ON_AVATAR_RECEIVED,
        CALLBACK_FIRE_ON_ACHIEVEMENTS_RECEIVED,
        CALLBACK_FIRE_ON_ACHIEVEMENTS_UI_CLOSED,
        CALLBACK_FIRE_ON_CONTROLLER_PAIRING_CHANGED,
    }

    public static UserManager Instance => World.Get<UserManager>();

    /// <summary>By the game's own ids.</summary>
    public Dictionary<string, AchievementConfiguration> AchievementConfiguration { get; private set; } = [];

    public Profile? DefaultUser
    {
        // A null is not kept: until the module is initialized, or while it names no user, each
        // read tries again. Setting null makes the next read ask the module anew.
        get => field ??= isInitialized ? FetchDefaultUser() : null;
        set;
    }

    private static IUserModule Module => Platform.Library.Users;

    public void Init(Dictionary<string, string> backendData, Dictionary<string, AchievementConfiguration> achievements)
    {
        if (isInitialized || isInitializing)
            return;

        (isInitializing, AchievementConfiguration) = (true, achievements);
        var receiverId = NativeMessageHandler.Instance.RegisterMessageReceiver(this);
        foreach (var (key, value) in backendData)
            Module.SetBackendData(key, value);
        // The module's finishing message waits in NativeMessageHandler until ProcessMessages, so
        // OnInitFinished settles isInitialized after this assignment. Until then isInitializing
        // bars a second Init.
        isInitialized = Module.InitModule(receiverId, [.. achievements.Values.Select(each => each.RemoteIdentifier)]);
    }

    public Profile? UpdateProfile(string id, string name, ulong controllerId)
    {
        if (id == "" || name == "")
            return null;

        // A known id keeps its Profile object and the name it was made with; just the controller
        // is added.
        if (!profiles.TryGetValue(id, out var profile))
            profiles[id] = profile = new Profile(this, id, name);
        profile.AddController(controllerId);
        return profile;
    }

    public void OpenUserSelector(ulong controllerId, bool allowGuest)
    {
        if (isInitialized)
            Module.OpenUserSelector(controllerId, allowGuest);
        else
            UserSelected?.Invoke(null, NoController);
    }

    public void OnNativeMessageReceived(int callbackMethod, string moduleIdentifier, string?[]? arguments, byte[]? data)
    {
        arguments ??= [];
        var profile = profiles.GetValueOrDefault(arguments.TextAt(0));
        switch ((CallbackMethods)callbackMethod)
        {
            case CallbackMethods.CALLBACK_FIRE_ON_INIT_FINISHED:
                OnInitFinished(arguments.FlagAt(0));
                break;
            case CallbackMethods.CALLBACK_FIRE_ON_USER_SELECTED:
                OnUserSelected(arguments);
                break;
            case CallbackMethods.CALLBACK_FIRE_ON_SIGNIN:
                UserSignIn?.Invoke(profile, arguments.FlagAt(1));
                break;
            case CallbackMethods.CALLBACK_FIRE_ON_SIGNOUT:
                UserSignOut?.Invoke(profile, arguments.FlagAt(1));
                break;
            case CallbackMethods.CALLBACK_FIRE_ON_AVATAR_RECEIVED:
                profile?.UpdateAvatar(data, arguments.NumberAt<int>(1) ?? 0, arguments.NumberAt<int>(2) ?? 0);
                AvatarReceived?.Invoke(profile);
                break;
            case CallbackMethods.CALLBACK_FIRE_ON_ACHIEVEMENTS_RECEIVED:
                // The slice is evaluated only for a profile that was found; on an empty array it
                // would throw.
                profile?.UpdateAchievements(arguments[1..]);
                AchievementsReceived?.Invoke(profile);
                break;
            case CallbackMethods.CALLBACK_FIRE_ON_ACHIEVEMENTS_UI_CLOSED:
                // Two arguments are the id and the flag; any other count is reported as nobody and
                // false.
                var viewer = arguments.Length == 2 ? profile : null;
                AchievementsUIClosed?.Invoke(viewer, viewer is not null && arguments.FlagAt(1));
                break;
            // Needs five: the controller, then id and name of the new user and of the previous
            // one. Shorter messages, and unknown callbacks, are ignored.
            case CallbackMethods.CALLBACK_FIRE_ON_CONTROLLER_PAIRING_CHANGED when arguments.Length > 4:
                OnPairingChanged(arguments);
                break;
        }
    }

    private static ulong ControllerAt(string?[]? arguments, int index) =>
        arguments.NumberAt<ulong>(index) ?? NoController;

    private Profile? ProfileAt(string?[]? arguments, int index, ulong controllerId) =>
        UpdateProfile(arguments.TextAt(index), arguments.TextAt(index + 1), controllerId);

    private Profile? FetchDefaultUser()
    {
        var answer = Module.GetDefaultUser();
        var user = ProfileAt(answer, 0, NoController);
        // After id and name come the controllers: u7, Guest, 3, 4 gives u7 the controllers 3 and
        // 4. With a null answer the comparison is false, and the loop does not run.
        for (var i = 2; i < answer?.Length; i++)
            user?.AddController(ControllerAt(answer, i));
        return user;
    }

    private void OnInitFinished(bool success)
    {
        // Only the message that ends a running Init sets the flags; a failure clears both, so Init
        // may be tried again.
        if (isInitializing)
            (isInitialized, isInitializing) = (success, false);
        InitFinished?.Invoke(success);
    }

    private void OnUserSelected(string?[] arguments)
    {
        var controller = ControllerAt(arguments, 2);
        var user = arguments.Length > 2 ? ProfileAt(arguments, 0, controller) : null;
        UserSelected?.Invoke(user, controller);
    }

    private void OnPairingChanged(string?[] arguments)
    {
        var controller = ControllerAt(arguments, 0);
        var newUser = ProfileAt(arguments, 1, controller);
        // An empty id or name gives null, so a controller that had no user before is taken from
        // nobody.
        var previousUser = ProfileAt(arguments, 3, NoController);
        previousUser?.RemoveController(controller);
        ControllerPairingChanged?.Invoke(controller, newUser, previousUser);
    }
}
