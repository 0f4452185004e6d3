/*
 * Builds the scene objects for police, gunmen, leaders and hostages. Each template picks a unit,
 * an animation library and a wardrobe, and passes them to Fighter or, for the hostage, straight to
 * Character. Fighter adds the taser effect and the components for looking, aiming and footsteps,
 * then ends in Character too, which has the animation assemble the object. The skeleton, animator
 * and hand items all come from the unit's own AnimationLibrary, so that has to be set when the
 * unit is created.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Tactics.Units;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>Everybody who can stand on a battleground.</summary>
public static class CharacterTemplates
{
    private const float KeylineWidth = 2.5f;
    private const float ShockSeconds = 1.4f;

    /// <summary>
    /// Man stands here twice, so an even pick gives the plain build half the time and the thin and
    /// fat ones a quarter each.
    /// </summary>
    private static readonly Build[] AnyMan = [Build.Man, Build.Man, Build.ThinMan, Build.FatMan];

    [Template("CopMale")]
    public static SceneObject CopMale() => Officer(Build.Man);

    [Template("CopMaleThin")]
    public static SceneObject CopMaleThin() => Officer(Build.ThinMan);

    [Template("CopMaleFat")]
    public static SceneObject CopMaleFat() => Officer(Build.FatMan);

    [Template("CopFemale")]
    public static SceneObject CopFemale() => Officer(Build.Woman);

    [Template("CopFemaleThin")]
    public static SceneObject CopFemaleThin() => Officer(Build.ThinWoman);

    [Template("CopFemaleFat")]
    public static SceneObject CopFemaleFat() => Officer(Build.FatWoman);

    [Template("EnemyPistol")]
    public static SceneObject EnemyPistol() =>
        Fighter(new Enemy { AnimationLibrary = new(Firearm.Pistol) }, new(AnyMan, Outfit.Gunmen, Headgear.WatchCap));

    [Template("EnemyRifle")]
    public static SceneObject EnemyRifle() =>
        Fighter(new Enemy { AnimationLibrary = new(Firearm.Rifle) }, new(AnyMan, Outfit.Riflemen, Headgear.TrapperHat));

    [Template("EnemyLeader")]
    public static SceneObject EnemyLeader() => Leader([Build.Man, Build.FatMan]);

    /// <summary>A gang run by a woman, so that the squad told to bring her out can tell her from her men.</summary>
    [Template("EnemyLeaderWoman")]
    public static SceneObject EnemyLeaderWoman() => Leader([Build.Woman, Build.FatWoman]);

    [Template("HostageFemale")]
    public static SceneObject HostageFemale()
    {
        // With no gun, no headgear and none of Fighter's components, a hostage is only the unit,
        // its customizer and its outline.
        var hostage = new Hostage { AnimationLibrary = new(gun: null) };
        return Character(hostage, hostage.AnimationLibrary, new([Build.Woman, Build.ThinWoman], Outfit.Civilians));
    }

    private static SceneObject Leader(Build[] builds) =>
        Fighter(
            new Enemy { AnimationLibrary = new(Firearm.Pistol), IsLeader = true },
            new(builds, Outfit.Leaders, Headgear.Fedora, HatChance: 100)
        );

    /// <summary>
    /// One build and one outfit leave the wardrobe nothing to choose between, so each cop template
    /// keeps the figure it is named for.
    /// </summary>
    private static SceneObject Officer(Build build) =>
        Fighter(
            new Cop { AnimationLibrary = new(Firearm.Pistol) },
            new([build], [Outfit.Police], Headgear.PoliceCap, HatChance: 100)
        );

    private static SceneObject Fighter(TacticsUnit unit, Wardrobe wardrobe)
    {
        var animation = unit.AnimationLibrary;
        var skeleton = animation.Skeleton;
        // The controller must steer the same look-at that is attached to the figure, so one
        // instance goes to both.
        var lookAt = new TacticsUnitLookAt(animation.Animator);
        unit.TaserShockEffect.AddComponent(Particles.Sparks());
        unit.TaserShockEffect.AddComponent(new Fleeting(ShockSeconds));
        // Hung from the chest, the sparks follow the body as it moves.
        skeleton.Chest.Add(unit.TaserShockEffect);
        return Character(
            unit,
            animation,
            wardrobe,
            lookAt,
            new TacticsUnitController(animation, lookAt),
            new CharacterVerticalAim(skeleton),
            new CharacterEffectManager(animation.HandItems.Muzzle),
            new CharacterFootStep(skeleton)
        );
    }

    /// <summary>
    /// The object is named after the unit's runtime class, so both leaders and the ordinary gunmen
    /// are called "Enemy", whichever template made them.
    /// </summary>
    private static SceneObject Character(
        TacticsObject placed,
        CharacterAnimation animation,
        Wardrobe wardrobe,
        params Component[] others
    ) =>
        animation.Assemble(
            placed.GetType().Name,
            [
                placed,
                new CharacterCustomizer(animation.Skeleton, wardrobe),
                new Outline { Width = KeylineWidth },
                .. others,
            ]
        );
}
