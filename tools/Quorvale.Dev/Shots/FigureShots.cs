/*
 * Draws three sheets of battle figures on a bare stage, without any battle. Each sheet is a list
 * of places, and each place holds one or more models that share a spot. Model.Pose loads a
 * template, sets its flag and hand item, and stops it at a point in a clip; LineUp then lays the
 * places out in rows as the camera sees them. The sheets hold 24 places each, which makes three
 * full rows of eight.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Data.Bundles;
using Quorvale.Game.Tactics.Figures;
using Quorvale.Game.Tactics.Units;
using static Quorvale.Game.Tactics.Figures.AnimatorParameters;

namespace Quorvale.Dev.Shots;

/// <summary>The battle figure in every dress and posture, and stopped in the middle of its clips.</summary>
public sealed class FigureShots : IShots
{
    /// <summary>
    /// Also the length of Cast, since Stills picks the template by the index modulo this number. A
    /// larger value would run past the end of Cast.
    /// </summary>
    private const int Columns = 8;
    /// <summary>
    /// Degrees of yaw, counted from the camera's own yaw, so figures keep the same angle to the
    /// viewer if the camera turns.
    /// </summary>
    private const float Facing = 135;

    /// <summary>
    /// Distance between neighbours along a row and between rows, on the ground. Rows are further
    /// apart because the camera looks down at a slant and a figure in front would cover the one
    /// behind.
    /// </summary>
    private static readonly Vector2 Spacing = new(2.1f, 4.7f);
    /// <summary>
    /// The order decides who performs each clip in Stills: entries 0 to 5 are cops, 6 and 7 are
    /// enemies. Reordering it changes who holds which weapon on the other sheets.
    /// </summary>
    private static readonly string[] Cast =
    [
        "CopMale",
        "CopFemale",
        "CopMaleFat",
        "CopFemaleThin",
        "CopMaleThin",
        "CopFemaleFat",
        "EnemyPistol",
        "EnemyRifle",
    ];

    public IEnumerable<Shot> All() =>
        [
            new("tactics-figures", _ => LineUp(Postures())),
            new("tactics-figures-fighting", _ => LineUp(Fighting())),
            new("tactics-figures-working", _ => LineUp(Working())),
        ];

    /// <summary>
    /// Starts with each cast member at rest, which fills the first row, and adds sixteen single
    /// cases for the other two. The carrying place has two models, so that the carrier and the body
    /// are drawn together.
    /// </summary>
    private static Model[][] Postures() =>
        [
            .. Cast.Select(template => new Model[] { new(template) }),
            [new("EnemyLeader")],
            [new("EnemyPistol", Flag: IsOnFreeze)],
            [new("EnemyPistol", Flag: IsStunned)],
            [new("EnemyRifle", Flag: IsSurrendered)],
            [new("EnemyPistol", Flag: IsCuffed)],
            [new("HostageFemale", Flag: IsCuffed)],
            [new("EnemyPistol", Flag: IsUnconscious)],
            [new("EnemyPistol", Flag: IsDead)],
            [new("CopMale", "Aiming")],
            [new("CopFemale", Flag: IsInLowCover)],
            [new("CopMale", Flag: IsSitting)],
            [new("CopMaleThin", "InjuryHand", 0.99f)],
            [new("CopMale", Flag: IsCarryingBody), new("EnemyLeader", Flag: IsBeingCarried)],
            [new("CopMaleFat", Flag: IsHoldingBox, Holds: HandItem.Box)],
            [new("EnemyRifle", Flag: IsInLowCover)],
            [new("EnemyRifle", "Aiming")],
        ];

    /// <summary>
    /// Position in the list picks the performer. The two equal "Looking" entries are at 14 and 15,
    /// so one falls to EnemyPistol and the other to EnemyRifle; inserting a line would shift every
    /// performer after it.
    /// </summary>
    private static Model[][] Fighting() =>
        Stills(
            ("Shoot", 0.53f, null),
            ("ShootOneHanded", 0.45f, null),
            ("Reload", 0.4f, null),
            ("TaserAttack", 0.5f, HandItem.Taser),
            ("PepperSprayAttack", 0.45f, HandItem.Spray),
            ("GrenadeAttack", 0.42f, HandItem.Grenade),
            ("Radio", 0.4f, HandItem.Radio),
            ("Run", 0, null),
            ("BatonAttack", 0.34f, HandItem.Baton),
            ("BatonAttack", 0.45f, HandItem.Baton),
            ("KnifeAttack", 0.3f, HandItem.Knife),
            ("KnifeAttackBack", 0.4f, HandItem.Knife),
            ("ShockerAttack", 0.5f, HandItem.Shocker),
            ("Handcuff", 0.5f, HandItem.Handcuffs),
            ("Looking", 0, null),
            ("Looking", 0, null),
            ("InjuryHand", 0.12f, null),
            ("InjuryLeg", 0.4f, null),
            ("InjuryTorso", 0.3f, null),
            ("InjuryTorso", 0.55f, null),
            ("Headshot", 0.1f, null),
            ("Headshot", 0.38f, null),
            ("Death", 0.36f, null),
            ("Death", 0.54f, null)
        );

    /// <summary>
    /// Follows the same rule of position: "Walk" at 0.01 comes at 0 and again at 15, once for
    /// CopMale and once for EnemyRifle, which also keeps the last row starting at "OpenDoor".
    /// </summary>
    private static Model[][] Working() =>
        Stills(
            ("Walk", 0.01f, null),
            ("Walk", 0.26f, null),
            ("Run", 0.01f, null),
            ("Run", 0.26f, null),
            ("Right180", 0.3f, null),
            ("Idle1", 0.3f, null),
            ("Idle2", 0.4f, null),
            ("Idle4", 0.5f, null),
            ("ClimbLow", 0.2f, null),
            ("ClimbLow", 0.42f, null),
            ("ClimbLow", 0.62f, null),
            ("ClimbMid", 0.27f, null),
            ("ClimbMid", 0.44f, null),
            ("ClimbMid", 0.6f, null),
            ("ClimbMid", 0.72f, null),
            ("Walk", 0.01f, null),
            ("OpenDoor", 0.36f, null),
            ("BreakDoor", 0.3f, null),
            ("BreakDoor", 0.45f, null),
            ("BreakWindow", 0.34f, HandItem.Baton),
            ("Interact", 0.51f, null),
            ("ShoulderBody", 0.4f, null),
            ("ThrowBody", 0.5f, null),
            ("Surrender", 0.7f, null)
        );

    /// <summary>
    /// Wraps each still in a place of its own. Still 10, for example, takes Cast[10 % 8], which is
    /// CopMaleFat.
    /// </summary>
    private static Model[][] Stills(params (string Clip, float At, HandItem? Holds)[] stills) =>
        [
            .. stills.Select(
                (still, i) => new Model[] { new(Cast[i % Columns], still.Clip, still.At, Holds: still.Holds) }
            ),
        ];

    private static void LineUp(Model[][] places)
    {
        // Must come first, because the next line reads the camera that this call creates.
        FittingShots.SetStage(default, size: 4.9f);
        // Only the yaw is taken. With the camera's downward tilt included, the rows would leave
        // the ground and the figures would lean.
        var view = Rotations.FromYaw(Camera.Main!.Object.Rotation.Yaw());
        foreach (var (index, place) in places.Index())
        foreach (var model in place)
        {
            var figure = model.Pose();
            // Place 10 gives row 1, column 2. The index belongs to the place and not to the model,
            // so models sharing a place get the same position and facing.
            var (row, column) = Math.DivRem(index, Columns);
            // Columns are centred about zero and rows run towards the viewer. Place 10 comes to
            // ((2 - 3.5) * 2.1, (0.72 - 1) * 4.7), or about (-3.15, -1.32), before it is turned to
            // the camera's yaw.
            figure.Object.Position = view.Rotate(
                (new Vector2(column - (Columns - 1) / 2f, 0.72f - row) * Spacing).OnGround()
            );
            figure.Object.Rotation = view * Rotations.FromYaw(Facing);

            // The figures only sit for their picture, and take no part in the battle.
            figure.Require<TacticsObject>().Enabled = false;
        }
    }

    /// <summary>
    /// At is the point in the clip where the figure stops, from 0 up to 0.99 in these lists. Flag
    /// names an animator parameter, and null leaves the parameters as the template has them.
    /// </summary>
    private sealed record Model(
        string Template,
        string Clip = "Rest",
        float At = 0,
        string? Flag = null,
        HandItem? Holds = null
    )
    {
        public CharacterAnimation Pose()
        {
            var figure = AssetCategory.TacticsShared.LoadTemplate(Template).Instantiate<CharacterAnimation>();
            if (Flag is not null)
                figure.Animator.SetBool(Flag, true);
            if (Holds is { } item)
                figure.HandItems.Show(item);
            // The flag and item are set before this, and the animator is switched off right after
            // it, so the clip stays at the chosen point instead of playing on while the game
            // settles.
            figure.Animator.Play(Clip, At);
            figure.Animator.Enabled = false;
            return figure;
        }
    }
}
