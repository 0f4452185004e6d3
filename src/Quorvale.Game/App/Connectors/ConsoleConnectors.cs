/*
 * Lets code that names console features run without a console: the methods are empty, and
 * questions get a fixed answer, such as English for the language or true for a finished install.
 * Components based on ConsoleOnly switch their object off as they are created. The start-up status
 * and the signed-in user live in the world, and keep their defaults until something sets them.
 */
using Quorvale.Game.App.PlatformServices;
using Quorvale.Game.Data.Community;
using Quorvale.Game.Data.Localization;

namespace Quorvale.Game.App.Connectors;

// Where a build for a console hooks in. On a desktop they do nothing.

public abstract class ConsoleOnly : Component
{
    /// <summary>
    /// This switches off the whole object, not just the component. A subclass that overrides
    /// OnCreate must call the base, or it stays on.
    /// </summary>
    protected override void OnCreate() => Object.Active = false;
}

public abstract class ConsoleUserInfo : ConsoleOnly
{
    public Image? UserPicture { get; init; }
    public Label? UserName { get; init; }
}

public abstract class ConsoleKeyboard : IIMEService
{
    public bool IsVisible => false;

    /// <summary>
    /// The callback isn't called, so a caller that waits for the text would wait for ever.
    /// </summary>
    public void ShowTextInput(string defaultText, string title, Action<string> callback) { }
}

public sealed class SwitchConnector : ConsoleOnly
{
    public static Status Current => World.Get<Status>();

    public static LanguageId GetDesiredLanguage() => LanguageId.English;

    public sealed class Status
    {
        public bool Initialized { get; set; }
        public bool UsedTouchScreenToStart { get; set; }
    }
}

public sealed class SwitchGamepadSetup : ConsoleOnly;

public sealed class XboxOneConnector : ConsoleOnly, IPresenceService
{
    public static bool IsConstrainedOrMiniGuideUp => false;

    public void Initialize() { }

    public void UpdatePresence() { }
}

/// <summary>
/// The empty body compiles only because IAchievementService has no member without a default, so
/// those defaults are all that this service does.
/// </summary>
public sealed class XBoxOneAchievementService : IAchievementService;

public sealed class XBoxOneIMEService : ConsoleKeyboard;

public sealed class XBoxOneStatsManager
{
    public void UpdateStats() { }
}

public sealed class XboxOneStreamingInstall : Component
{
    /// <summary>
    /// True from the start, and the progress methods below don't touch it, so a caller that waits
    /// for the install goes straight on.
    /// </summary>
    public static bool IsFullyInstalled => true;

    public void OnInstallCompleted() { }

    public void OnProgressChanged(uint progress) { }

    public void OnChunkInstalled(uint chunk) { }
}

public sealed class XboxOneUserChangeManager : Component;

public sealed class XboxOneUserInfoUI : ConsoleUserInfo
{
    public void ShowUserPicker() { }
}

public sealed class XboxOneUserManager : Component
{
    public static User Current => World.Get<User>();

    /// <summary>
    /// As with the keyboard, nothing is shown and the callback isn't called.
    /// </summary>
    public void ShowUserPicker(Action callback) { }

    public void InitializeForUser(int userId) { }

    public sealed class User
    {
        /// <summary>
        /// Starts false while UserId starts at 0, so the id alone doesn't tell whether anyone is
        /// signed in.
        /// </summary>
        public bool IsSignedIn { get; set; }
        public int UserId { get; set; }
        public string? GamerTag { get; set; }
        public Picture? GamerPicture { get; set; }
    }
}

public sealed class PS4Connector : Component, IPresenceService
{
    /// <summary>
    /// Available comes first and so is 0, which means that a value nobody has set reads as
    /// available.
    /// </summary>
    public enum PS4NPAvailability
    {
        Available,
        NotSignedUp,
        RequiredPatch,
        NetworkError,
        AgeRestriction,
        Other,
    }

    public void UpdatePresence() { }
}

public sealed class PS4AchievementsService : IAchievementService;

public sealed class PS4GamepadManager : Component;

public sealed class PS4IME : ConsoleKeyboard;

public sealed class PS4UserInfo : ConsoleUserInfo;

public sealed class PS4UserManager;

public static class DataPlatform
{
    /// <summary>A console's telemetry.</summary>
    public static class Events
    {
        public enum Kind
        {
            PlayStart,
            PlayPause,
            PlayResume,
            PlayEnd,
            Section,
            Objective,
            Item,
            MediaUse,
            PageView,
            PageAction,
            Offer,
            AchievementUnlock,
        }

        /// <summary>
        /// The event is dropped, but the caller still works out its details, so they should be
        /// cheap.
        /// </summary>
        public static void Send(Kind kind, params object[] details) { }
    }
}
