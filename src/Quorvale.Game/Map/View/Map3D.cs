/*
 * Waits at start until the day is set up, then shows one of the two circus objects and hides the
 * other. The choice is made once.
 */
using Quorvale.Game.Data;
using Quorvale.Game.Data.Tables;

namespace Quorvale.Game.Map.View;

/// <summary>Keeps the town's scenery in step with the story.</summary>
public sealed class Map3D : Component
{
    private const string CircusRaid = "TIEASSAULT";

    public required SceneObject CircusNormal { get; init; }

    public required SceneObject CircusBurnt { get; init; }

    protected override void OnStart() => StartRoutine(ChooseScenery());

    private IEnumerable<Wait> ChooseScenery()
    {
        yield return Wait.Until(() => TheDay.IsSetUp);
        // The deadline day itself still shows the normal circus, and the day after shows the burnt
        // one. With no such raid the comparison is against null, hence false, and the circus stays
        // normal.
        var isBurnt =
            MapRecords.InPlay.Day
            > AssaultDatabase.Instance.Items.FirstOrDefault(raid => raid.Id == CircusRaid)?.Deadline;
        (CircusNormal.Active, CircusBurnt.Active) = (!isBurnt, isBurnt);
    }
}
