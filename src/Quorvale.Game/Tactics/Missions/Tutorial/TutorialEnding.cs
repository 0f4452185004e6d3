/*
 * Stages the end of the tutorial in two routines. WalkIntoAmbush takes the controls away, sends
 * the cops out one after another, darkens the hall and plays the ambush as sound and vibration.
 * FadeOut comes later, once the mission is won: it clears the mission, fades to white, destroys
 * the battle and tells the day's stages that the tutorial is over.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Utilities;
using Quorvale.Game.Tactics.Battles;
using Quorvale.Game.Tactics.Grid;
using Quorvale.Game.Tactics.Units;
using Quorvale.Game.UI.Controls;
using Quorvale.Game.UI.Fading;
using Quorvale.Game.UI.Sound;
using static Quorvale.Game.Tactics.Missions.TutorialScript;

namespace Quorvale.Game.Tactics.Missions;

/// <summary>The old command goes out by the back door. What is waiting there is only heard.</summary>
internal sealed class TutorialEnding(Battle battle)
{
    private const float PauseBeforeLeaving = 1;
    private const float PauseInTheDark = 0.5f;
    private const float AmbushSeconds = 2.5f;
    private const float OutroSeconds = 5;
    /// <summary>
    /// Shorter than OutroSeconds, so the white begins at 4 seconds, while the camera's 5 second
    /// outro is still running.
    /// </summary>
    private const float SecondsBeforeWhite = 4;
    private const float WhiteSeconds = 1.5f;

    /// <summary>
    /// Offsets in rising order. The last, 2.13, lies within the 2.5 of AmbushSeconds, and the
    /// vibration is updated no longer than that.
    /// </summary>
    private static readonly float[] AmbushShots = [0, 0.2f, 0.43f, 0.7f, 0.88f, 1.3f, 1.62f, 1.8f, 2.13f];

    private Battleground Field => battle.Battleground;

    public IEnumerable<Wait> WalkIntoAmbush()
    {
        ClearTheScreen();
        yield return Wait.Seconds(PauseBeforeLeaving);
        foreach (var (copIndex, goal) in Departures)
        {
            // The music starts to fade as the last cop sets out. A second departure of his would
            // do no harm, since StopMusic ignores repeated calls.
            if (copIndex == Departures[^1].CopIndex)
                battle.MusicPlayer.StopMusic();
            // Departures counts cops from 1, so number 1 is Field.Cops[0]. Each has to be out
            // before the next one starts.
            yield return Wait.For(MoveCopTo(Field.Cops[copIndex - 1], goal));
        }
        Field.Rooms.ToggleLight(Hall);
        Field.Rooms.GetRoof(Hall)?.Show();
        yield return Wait.Seconds(PauseInTheDark);
        var ambush = SoundEffectManager.PlaySound("Ambush", isUI: false, randomize: false);
        var vibration = new SoundVibration(ambush, VibrationTypes.SmallHit, AmbushShots);
        yield return Wait.Tween(AmbushSeconds, _ => vibration.Update());
    }

    /// <summary>Must be run on a host that outlives the battle.</summary>
    public IEnumerable<Wait> FadeOut()
    {
        // Started without waiting, so that the camera moves while the steps below run.
        battle.Run(battle.CameraController.OutroRoutine(OutroSeconds, snowRate: 1));
        battle.Mission.Clear(clearSavedSkills: true);
        CustomCursor.FadeOut();
        InputManager.CurrentMapCategory = InputMapCategories.Default;
        yield return Wait.Seconds(SecondsBeforeWhite);
        yield return Wait.For(battle.TacticsUI.FadeToWhite());
        yield return Wait.Seconds(WhiteSeconds);
        // The battle is destroyed from the fade's callback, on the global scheduler, because the
        // battle's own routines go with it.
        ScreenFade.FadeOut(() => CoroutineScheduler.RunCoroutine(battle.DestroyAllObjects()));
        TheDay.Stages.TutorialOver();
    }

    private void ClearTheScreen()
    {
        battle.TacticsUI.TopPanel.IsVisible = false;
        battle.InputManager.SetTutorialAction(null);
        battle.InputManager.DisableInputAndVisualization();
        battle.InputManager.Overlays.FadeOut();
        battle.InputManager.Overlays.InteractiveObjects.IsVisible = false;
    }

    /// <summary>
    /// Ends when the cop steps on the exit cell, not when he reaches his goal, so the path has to
    /// lead over the exit or the wait goes on for ever.
    /// </summary>
    private IEnumerable<Wait> MoveCopTo(Cop cop, GridPoint goal)
    {
        List<CellData> path = [];
        var isOut = false;
        // His own cell is freed before the search, and each cell he enters is freed in OnNewCell.
        Vacate(cop.Cell);
        cop.HideCoverMeshes();
        Field.PathFinder.Search(cop.Cell, goal, PathFinder.Unlimited, pathToOccupiedCell: false, path);
        cop.FollowPathSimple(path, OnNewCell, null);
        yield return Wait.Until(() => isOut);
        cop.Disappear();

        void OnNewCell()
        {
            // Stays true once he has crossed the exit, even if he has moved on before the waiting
            // routine looks again.
            isOut |= cop.Cell == Exit;
            Vacate(cop.Cell);
        }
    }

    // Whoever has faded away in the doorway must not be in the way of the next.
    private void Vacate(GridPoint cell)
    {
        battle.Grid.ChangeCellStatus(cell, isPassable: true);
        // The cells around have to be brought up to date as well, or paths found later could still
        // treat this one as blocked.
        battle.Grid.UpdateNeighborsAroundCell(cell);
    }
}
