/*
 * Mounts the things a figure can hold on its skeleton and decides which are visible. The meshes
 * are drawn once and shared, while each figure has its own object for each item, inactive at
 * first. Show, Hide and PutAway switch the tools and record the current one in held. The gun
 * follows from that: OnLateUpdate draws or hides it each frame according to held and the poser's
 * state.
 */
using Quorvale.Engine.Drawing3D;
using Quorvale.Game.Art;
using Quorvale.Game.Tactics.Models;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>
/// The values index both Meshes and items, so they have to run from 0 without gaps. A new tool also
/// needs a case in Draw, or its mesh stays empty.
/// </summary>
public enum HandItem
{
    Gun,
    Knife,
    Baton,
    Shocker,
    Taser,
    Spray,
    Grenade,
    Radio,
    Box,
    Handcuffs,

    /// <summary>Both hands are needed, so the gun is put away too.</summary>
    Nothing,
}

/// <summary>What a figure holds: one tool at a time, and its gun whenever it is fit to and has nothing else in hand.</summary>
public sealed class HandItems : Component
{
    /// <summary>
    /// Static fields are initialised from top to bottom and the drawing methods use this paint, so
    /// it has to stay above Rifle and Meshes.
    /// </summary>
    private static readonly Paint Gunmetal = new(Palette.Frost, Palette.Snow, Palette.Slate);
    private static readonly Mesh Rifle = Parts.Shape(DrawRifle);
    private static readonly Mesh[] Meshes =
    [
        .. Enum.GetValues<HandItem>().Select(item => Parts.Shape(mesh => Draw(mesh, item))),
    ];

    private readonly FigurePoser poser;
    private readonly SceneObject[] items;
    /// <summary>
    /// Null means that no tool is in hand, which is what lets the gun come out.
    /// </summary>
    private HandItem? held;

    /// <param name="gun">None leaves the figure unarmed.</param>
    public HandItems(FigurePoser poser, Firearm? gun)
    {
        this.poser = poser;
        items = [.. Enum.GetValues<HandItem>().Select(item => Mount(poser.Skeleton, item))];
        // Mount gave everyone the pistol. An unarmed figure keeps the object but loses the mesh,
        // so the rest of the class needs no special case for it.
        this[HandItem.Gun].Require<MeshRenderer>().Mesh = gun switch
        {
            Firearm.Rifle => Rifle,
            Firearm.Pistol => Meshes[(int)HandItem.Gun],
            _ => null,
        };
        // Just beyond the barrels, which end at 0.31 for the pistol and 0.78 for the rifle. These
        // numbers have to move with the drawn meshes.
        Muzzle = poser.Skeleton.Hand.Add(
            new SceneObject("Muzzle") { LocalPosition = new(0, 0.07f, gun == Firearm.Rifle ? 0.8f : 0.32f) }
        );
    }

    public SceneObject Muzzle { get; }

    public SceneObject this[HandItem item] => items[(int)item];

    /// <summary>
    /// One step after the poser, so that the gun follows the posture of this frame and not of the
    /// last.
    /// </summary>
    protected override int UpdateOrder => FigurePoser.Order + 1;

    public void Show(HandItem item)
    {
        // Hides the previous tool, but not a box: that stays visible until Hide is called for it,
        // even though held now names the new item.
        PutAway();
        held = item;
        this[item].Active = true;
    }

    public void Hide(HandItem item)
    {
        this[item].Active = false;
        // Hiding something that is no longer the current tool must not clear held, or the gun
        // would appear alongside the newer one.
        if (held == item)
            held = null;
    }

    /// <summary>For a clip that was cut short with a tool in hand. A box stays where it is.</summary>
    public void PutAway()
    {
        if (held is { } item and not HandItem.Box)
            Hide(item);
    }

    protected override void OnLateUpdate()
    {
        var isDrawn = held is null && poser.Posture.IsArmed && !poser.ShowsHandInjury;
        if (this[HandItem.Gun].Active != isDrawn)
            this[HandItem.Gun].Active = isDrawn;
    }

    private static SceneObject Mount(Skeleton skeleton, HandItem item)
    {
        var piece = Parts.Piece($"{item}", Meshes[(int)item]);
        piece.Active = false;
        // A box hangs from the spine, so it moves with the trunk and not with one hand.
        return (item == HandItem.Box ? skeleton.Spine : skeleton.Hand).Add(piece);
    }

    private static void Draw(MeshBuilder mesh, HandItem item)
    {
        // Tools are drawn round the origin, where the hand grips them, and reach out along +Z.
        // Nothing has no case and gets an empty mesh: showing it displays no tool but still fills
        // held, which keeps the gun away.
        switch (item)
        {
            case HandItem.Gun:
                mesh.Block(new(-0.025f, -0.06f, -0.03f), new(0.025f, 0.06f, 0.04f), Parts.Timber);
                mesh.Beam(new(0, 0.07f, 0), new(0, 0.07f, 0.13f), 0.055f, Gunmetal, sides: 6);
                mesh.Beam(new(0, 0.08f, 0.13f), new(0, 0.08f, 0.31f), 0.036f, Gunmetal);
                break;
            case HandItem.Knife:
                mesh.Beam(new(0, 0, -0.06f), new(0, 0, 0.08f), 0.035f, Palette.Ink);
                mesh.Beam(new(0, 0, 0.08f), new(0, 0.03f, 0.38f), 0.055f, Paint.Flat(Palette.Snow), 0.005f);
                break;
            case HandItem.Baton:
                mesh.Beam(new(0, 0, -0.1f), new(0, 0, 0.58f), 0.03f, Parts.Iron, 0.042f, 6);
                break;
            case HandItem.Shocker:
                mesh.Block(new(-0.04f, -0.045f, -0.04f), new(0.04f, 0.045f, 0.24f), Palette.Ink);
                mesh.Ball(new(0, 0, 0.27f), 0.05f, Paint.Glow(Palette.Snow), 4);
                break;
            case HandItem.Taser:
                mesh.Block(new(-0.04f, 0.02f, -0.04f), new(0.04f, 0.12f, 0.24f), Palette.Amber);
                mesh.Block(new(-0.048f, 0.01f, 0.24f), new(0.048f, 0.13f, 0.31f), Palette.Ink);
                break;
            case HandItem.Spray:
                mesh.Drum(new(0, -0.08f, 0.05f), 0.055f, 0.2f, Palette.Red)
                    .Drum(new(0, 0.12f, 0.05f), 0.035f, 0.05f, Palette.Paper);
                break;
            case HandItem.Grenade:
                mesh.Drum(new(0, -0.09f, 0.05f), 0.075f, 0.2f, Palette.Teal)
                    .Drum(new(0, 0.11f, 0.05f), 0.04f, 0.06f, Gunmetal);
                break;
            case HandItem.Radio:
                mesh.Block(new(-0.05f, -0.04f, -0.06f), new(0.05f, 0.04f, 0.17f), Parts.Iron);
                mesh.Beam(new(0.03f, 0, 0.17f), new(0.03f, 0, 0.45f), 0.014f, Palette.Ink)
                    .Ball(new(0.03f, 0, 0.45f), 0.03f, Paint.Glow(Palette.Red), 4);
                break;
            case HandItem.Box:
                // Dividing by the stature cancels the scale of a figure enlarged by it, so the
                // crate keeps its own size. The using block confines the offset and scale to the
                // crate.
                using (mesh.At(new(0, -0.14f, 0.42f), scale: 1 / Skeleton.Stature))
                    mesh.Add(ObjectModels.Crate);
                break;
            case HandItem.Handcuffs:
                mesh.Drum(new(0, 0, 0.1f), 0.06f, 0.025f, Gunmetal)
                    .Drum(new(0, -0.03f, 0.23f), 0.06f, 0.025f, Gunmetal);
                break;
        }
    }

    /// <summary>
    /// Kept apart from Draw because a rifle is no item of its own: the constructor puts this mesh
    /// in the Gun slot. The stock reaches back to -0.26, behind the grip.
    /// </summary>
    private static void DrawRifle(MeshBuilder mesh)
    {
        mesh.Beam(new(0, 0.01f, -0.26f), new(0, 0.06f, 0), 0.075f, Parts.Timber, 0.045f);
        mesh.Block(new(-0.035f, 0.02f, 0), new(0.035f, 0.12f, 0.24f), Parts.Iron);
        mesh.Beam(new(0, 0.04f, 0.15f), new(0, -0.15f, 0.21f), 0.045f, Parts.Iron);
        mesh.Beam(new(0, 0.06f, 0.24f), new(0, 0.06f, 0.48f), 0.055f, Parts.Timber);
        mesh.Beam(new(0, 0.08f, 0.48f), new(0, 0.08f, 0.78f), 0.028f, Gunmetal);
    }
}

/// <summary>
/// Which gun fills the Gun slot. A new value needs its own arm in the constructor's switch, or the
/// figure gets no gun mesh and the pistol's muzzle position.
/// </summary>
public enum Firearm
{
    Pistol,
    Rifle,
}
