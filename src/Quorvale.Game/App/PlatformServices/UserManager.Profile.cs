/*
 * Holds what is known of one user, and calls the user module under that user's identifier. Avatar
 * and achievements are asked of the module; its answer reaches
 * UserManager.OnNativeMessageReceived, which fills them through UpdateAvatar or UpdateAchievements
 * and then raises the manager's event. What is already held is not asked for again: the event is
 * raised at once. Achievements are kept by the game's ids, and the manager's
 * AchievementConfiguration translates to and from the platform's.
 */
using Quorvale.Game.App.PlatformServices.Internal;
using SkiaSharp;

namespace Quorvale.Game.App.PlatformServices;

public sealed partial class UserManager
{
    public sealed class Achievement(string identifier)
    {
        public string AchievementIdentifier => identifier;

        /// <summary>In steps.</summary>
        public uint Progress { get; internal set; }

        public bool IsUnlocked { get; internal set; }
    }

    public sealed class Profile(UserManager manager, string identifier, string name)
    {
        private readonly List<ulong> controllers = [];

        public string Identifier => identifier;
        public string Name => name;
        public IReadOnlyList<ulong> Controllers => controllers;
        public bool IsSignedIn => Module.IsSignedIn(identifier);

        /// <summary>Null until it has been requested and has come.</summary>
        public Picture? Avatar { get; private set; }

        /// <summary>By the game's own ids; null until they have been requested.</summary>
        public Dictionary<string, Achievement>? Achievements { get; private set; }

        public void SignIn() => Module.SignIn(identifier);

        public void SignOut() => Module.SignOut(identifier);

        public bool IsControllerAssigned(ulong controllerId) => controllers.Contains(controllerId);

        public void AddController(ulong controllerId)
        {
            // Callers without a controller to name pass NoController, which is ignored. Repeats
            // are dropped too, so one RemoveController takes an id out completely.
            if (controllerId != NoController && !IsControllerAssigned(controllerId))
                controllers.Add(controllerId);
        }

        public void RemoveController(ulong controllerId) => controllers.Remove(controllerId);

        public void RequestAvatarImage()
        {
            if (Avatar is null)
                Module.RequestAvatar(identifier);
            else
                manager.AvatarReceived?.Invoke(this);
        }

        public Achievement? GetAchievement(string gameId) => Achievements?.GetValueOrDefault(gameId);

        public void RequestAchievements()
        {
            if (Achievements is not null)
            {
                manager.AchievementsReceived?.Invoke(this);
                return;
            }

            // Set before the answer comes: each configured achievement starts at 0 steps and
            // locked, and UpdateAchievements overwrites those that the platform reports.
            Achievements = manager.AchievementConfiguration.ToDictionary(
                entry => entry.Key,
                entry => new Achievement(entry.Value.RemoteIdentifier)
            );
            Module.RequestAchievements(identifier);
        }

        /// <summary>Progress that the platform is known to have already is not sent again.</summary>
        public void UpdateAchievement(string gameId, uint steps)
        {
            if (!manager.AchievementConfiguration.TryGetValue(gameId, out var configuration))
            {
                Log.Info($"Failed to update Achievement: {gameId}");
                return;
            }

            // With 10 steps in all and 4 known, 4 is not sent, 6 is stored and sent, and 10 also
            // unlocks. The local entry changes without waiting for the platform; if none is held
            // here, the steps are sent unchecked.
            if (GetAchievement(gameId) is { } known)
            {
                if (known.IsUnlocked || known.Progress >= steps)
                    return;
                (known.Progress, known.IsUnlocked) = (steps, steps >= configuration.TotalSteps);
            }
            Module.UpdateAchievement(identifier, configuration.RemoteIdentifier, steps, configuration.TotalSteps);
        }

        public void ShowAchievementUI() => Module.ShowAchievements(identifier);

        public void SendStat(string statId, int value) => Module.SendStat(identifier, statId, value);

        public void SendStat(string statId, float value) => Module.SendStat(identifier, statId, value);

        public void SendStat(string statId, string value) => Module.SendStat(identifier, statId, value);

        public void SendRichPresence(string presence, string[]? tokens = null) =>
            Module.SendRichPresence(identifier, presence, tokens ?? []);

        /// <summary>
        /// Searches by value; with no match the default pair has a null key, and that is the
        /// answer.
        /// </summary>
        public string? GetGameIdentifier(string platformId) =>
            manager.AchievementConfiguration.FirstOrDefault(entry => entry.Value.RemoteIdentifier == platformId).Key;

        internal void UpdateAvatar(byte[]? file, int width, int height)
        {
            if (file is null || width <= 0 || height <= 0)
                return;

            // Bytes that do not decode throw here. NativeMessageHandler logs it, Avatar stays as
            // it was, and AvatarReceived is not raised for that message.
            using var sent =
                SKImage.FromEncodedData(file) ?? throw new InvalidDataException("Failed to create avatar texture!");
            Avatar = new BitmapPicture(new BitmapPicture(sent).Rasterise(width, height));
        }

        /// <summary>Three arguments for each: the platform's id, the progress in percent, and "true" once unlocked.</summary>
        internal void UpdateAchievements(string?[] arguments)
        {
            Achievements ??= [];
            foreach (var report in arguments.Chunk(3))
            {
                if (GetGameIdentifier(report.TextAt(0)) is not { } gameId)
                {
                    Log.Info($"Unkown Achievement: {report[0]}");
                    continue;
                }

                // An entry already held is reused, so code that keeps the Achievement sees the new
                // progress.
                var entry = Achievements[gameId] = GetAchievement(gameId) ?? new Achievement(gameId);
                var percent = report.NumberAt<uint>(1) ?? 0;
                // Multiplied before dividing, since in whole numbers 50 / 100 would be 0: 50
                // percent of 5 steps is 250 / 100, so 2.
                entry.Progress = percent * manager.AchievementConfiguration[gameId].TotalSteps / 100;
                entry.IsUnlocked = report.TextAt(2) == "true";
            }
        }
    }
}
