/*
 * Exercises the layer between the game and its platform: native messages, permissions, users,
 * downloadable content and language files. Native answers enter through NativeMessageHandler,
 * which finds a receiver by id and passes the message on during later steps. For that reason most
 * tests set up the framework, fire calls, step the game and only then look at what was heard. The
 * heard list gathers callbacks and log lines in order of arrival, so several assertions check
 * sequence as well as content.
 */
using System.Text;
using Quorvale.Game.App.PlatformServices;
using Quorvale.Game.App.PlatformServices.Android;
using Quorvale.Game.App.PlatformServices.Desktop;
using Quorvale.Game.App.PlatformServices.Internal;
using Quorvale.Game.Core;
using Quorvale.Game.Data;

namespace Quorvale.Tests.Game.App;

public class PlatformTests : GameTest
{
    private const string Read = PermissionManager.READ_STORAGE;

    private readonly List<string> heard = [];

    private static NativeMessageHandler Bridge => NativeMessageHandler.Instance;

    /// <summary>
    /// Each argument ends with a NUL, written here as a bar. The unfinished b in the second row
    /// therefore comes back as null, while two bare terminators give two empty strings. Arguments
    /// past the count are ignored, and a count of zero or an empty block gives null instead of an
    /// empty array.
    /// </summary>
    [Theory]
    [InlineData("a|é|", 2, "a,é")]
    [InlineData("a|b", 2, "a,null")]
    [InlineData("||", 2, ",")]
    [InlineData("a|b|c|", 2, "a,b")]
    [InlineData("a|", 0, "none")]
    [InlineData("", 1, "none")]
    public void ArgumentsAreDecodedUpToTheirCount(string block, int count, string expected)
    {
        var arguments = NativeMessage.DecodeArguments(Encoding.UTF8.GetBytes(block.Replace('|', '\0')), count);

        Assert.Equal(expected, arguments is null ? "none" : string.Join(',', arguments.Select(text => text ?? "null")));
    }

    [Fact]
    public void MessagesFromManyThreadsAllArriveWholeThoughAReceiverThrows()
    {
        Framework.Init();
        var (bridge, lambdas) = (Bridge, LambdaReceiver.Instance);
        var listener = lambdas.CreateReceiver((arguments, _) => heard.Add(arguments![0]!), isOneShot: false);
        var thrower = lambdas.CreateReceiver((_, _) => throw new InvalidOperationException("Deaf"), isOneShot: false);
        var once = lambdas.CreateReceiver((_, _) => heard.Add("once"), isOneShot: true);
        // Text i is i * 200 characters long, from 200 up to 40,000, so no two share a length.
        // Sorting by length restores the order whatever way the threads interleave, and puts the
        // four letters of "once" first.
        var texts = Enumerable.Range(1, 200).Select(i => new string((char)('a' + i % 26), i * 200)).ToList();

        // The thrower goes first, so its exception must not stop the messages behind it. The
        // one-shot receiver is called twice but may be heard once.
        foreach (var lambda in (int[])[thrower, once, once])
            bridge.FireNativeCallback(lambdas.GetReceiverId(), lambda, "");
        // The listener's id is valid but the receiver id belongs to nobody, so the text must not
        // turn up in heard.
        bridge.FireNativeCallback(99, listener, "", ["for nobody"]);
        Parallel.ForEach(
            texts,
            text => bridge.OnCallback(lambdas.GetReceiverId(), listener, [], Encoding.UTF8.GetBytes(text + '\0'), 1, [])
        );
        Step(2);

        Assert.Equal(["once", .. texts], heard.OrderBy(text => text.Length));
        ExpectError("Deaf");
    }

    /// <summary>
    /// The second word of an answer is its array length, followed by permission and result pairs. A
    /// length of 2 with one pair, a length that is no number and a missing length each log an error
    /// and count as not granted. Startup must still reach its end in every row.
    /// </summary>
    [Theory]
    [InlineData("0 1 " + Read + " 1", true, null)]
    [InlineData("0 1 " + Read + " 0", false, null)]
    [InlineData("0 2 x 1", false, "Invalid array length")]
    [InlineData("0 x", false, "Failed to get array length")]
    [InlineData("0", false, "Failed to get array length")]
    public void AnAndroidStartGoesOnWhateverTheAnswerAboutPermission(string answer, bool granted, string? error)
    {
        World.Provide<IPlatformLibrary>(new DesktopLibrary { Permissions = new AskedPermissions(answer.Split(' ')) });
        Log.Written += entry => heard.Add(entry.Message);
        Framework.Init();

        var checks = Scene.Add(new SceneObject()).StartRoutine(AndroidStartup.Checks());
        StepUntil(() => !checks.IsRunning);

        Assert.Contains($"{Read}: {granted}", heard);
        Assert.Single(heard, "Expansion file check finished");
        if (error is not null)
            ExpectError(error);
    }

    [Fact]
    public void TheDesktopStartsWithoutAskingForPermissionsOrExpansionFiles()
    {
        Log.Written += entry => heard.Add(entry.Message);

        Game.Launch();
        Game.WaitUntil(() => Levels.Current == LevelNames.Startup);

        // The first letters are left off so that both capitalised and lower-case spellings are
        // caught.
        Assert.DoesNotContain(heard, message => message.Contains("ermission") || message.Contains("xpansion"));
    }

    [Fact]
    public void TheDesktopGrantsPermissionsAndHasOneUserAndAnEmptyStore()
    {
        Framework.Init();
        var (users, store) = (UserManager.Instance, StoreManager.Instance);
        users.InitFinished += success => heard.Add($"users {success}");
        users.UserSelected += (user, pad) => heard.Add($"selected {user?.Identifier} {pad}");
        users.UserSignOut += (user, success) => heard.Add($"out {success} {user!.IsSignedIn}");
        store.DlcLoaded += (id, success) => heard.Add($"{id} {success}");

        users.OpenUserSelector(3, allowGuest: false);
        PermissionManager.Instance.RequestPermissions([Read], results => heard.Add($"read {results![Read]}"));
        users.Init([], []);
        users.OpenUserSelector(3, allowGuest: false);
        users.DefaultUser!.SignOut();
        store.Init();
        store.LoadDlc("pack1");
        Step(2);

        // The selector opened before Init reports no user and pad 0, hence the two spaces in the
        // first entry. The same call after Init gives the local user with pad 3. At sign-out the
        // user already reads as signed out.
        Assert.Equal(
            ["selected  0", "read True", "users True", "selected local 3", "out True False", "pack1 False"],
            heard
        );
        Assert.Equal([3UL], users.DefaultUser.Controllers);
        Assert.DoesNotContain(0UL, Platform.GetDetailedMemoryReport().Values);
    }

    [Fact]
    public void ProfilesFollowControllersAndAchievements()
    {
        var users = UserManager.Instance;
        users.Init([], new() { ["Arrests"] = new("A1", 3), ["Raids"] = new("R1", 2) });
        var ann = users.UpdateProfile("a", "Ann", 5)!;
        users.ControllerPairingChanged += (_, to, from) =>
            heard.Add($"{from!.Name} to {to!.Name} {to.Controllers.Single()}");

        users.OnNativeMessageReceived(7, "", ["5", "b", "Bo", "a", "Ann"], null);
        // After the user id come groups of three: achievement, progress and unlocked flag. X1 was
        // not given to Init and leaves no entry. A1 ends at 1 of 3 and locked, and the update to 0
        // does not lower it. R1 starts at 0 and is unlocked when the update reaches its full 2.
        users.OnNativeMessageReceived(5, "", ["a", "X1", "9", "true", "A1", "50", "1", "R1", "0", "false"], null);
        ann.UpdateAchievement("Arrests", 0);
        ann.UpdateAchievement("Raids", 2);

        Assert.Equal(("Ann to Bo 5", 0), (heard.Single(), ann.Controllers.Count));
        Assert.Equal(
            [(1u, false), (2u, true)],
            ann.Achievements!.Values.Select(each => (each.Progress, each.IsUnlocked))
        );
        Assert.Throws<InvalidDataException>(() => users.OnNativeMessageReceived(4, "", ["a", "8", "8"], [1, 2, 3]));
    }

    /// <summary>
    /// de-CH has no file of its own and falls back to de.txt, and an empty locale falls back to
    /// en.txt. Inside a value, single quotes become double quotes and a lone backslash at the end
    /// is kept. The unknown escape \q disappears, while a doubled backslash gives one, so the t
    /// after it stays a letter. Lines without a sign or a value are skipped, which is why BYE comes
    /// back as its own key.
    /// </summary>
    [Theory]
    [InlineData("de_AT", "Servus\nAnn!")]
    [InlineData("de-CH", "Hallo \"Ann\"\\")]
    [InlineData("de", "Hallo \"Ann\"\\")]
    [InlineData("", "ab\\t")]
    public void ALanguageFileIsChosenByCountryThenLanguageThenEnglish(string locale, string greeting)
    {
        using var content = new TemporaryContent(
            ("words/de_AT.txt", @"'HI' = 'Servus\n{name}\u0021';" + "\r\n"),
            ("words/de.txt", "\n'broken' =\n" + @"'HI' = 'Hallo '{name}'\'"),
            ("words/en.txt", @"'HI' = 'a\qb\\t'" + "\n'BYE' 'no sign'")
        );
        World.Provide(content.Store);

        Language.Load("words", new Locale(locale));

        Assert.Equal(
            (greeting, "BYE"),
            (Language.GetStringWithParams("HI", "name", "Ann", "extra"), Language.Get("BYE"))
        );
    }

    private sealed class AskedPermissions(string[] answer) : IPermissionModule
    {
        private int receiver;

        public void Init(int receiverId) => receiver = receiverId;

        /// <summary>
        /// Refusing here makes the startup ask, which is the path under test.
        /// </summary>
        public bool CheckPermission(string permission) => false;

        /// <summary>
        /// Answers at once through the bridge, using the receiver id kept from Init. The request's
        /// own id and list are ignored, so a row can send any reply, even a malformed one.
        /// </summary>
        public void RequestPermissions(int requestId, string[] permissions) =>
            Bridge.FireNativeCallback(receiver, 0, "", answer);
    }
}
