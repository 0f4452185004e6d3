/*
 * Turns one subject at a time into a Sprite in local units, foot at the origin, so that Staging
 * can scale and place it later. Sketch picks a bust, a whole figure or a lone prop, then applies
 * the recipe's turn and shadow. The caller settles facing beforehand, and nothing is kept between
 * calls.
 */
using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.People;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>Draws each subject on its own, at the scale of a figure 100 tall and standing on the origin.</summary>
internal sealed class Sketcher(Setting setting)
{
    /// <summary>A bust is cut this far under the eyes, and is 100 tall like everybody else.</summary>
    private const float BustDepth = 112;
    private const float BustScale = 0.55f;
    private const float ShowcaseTilt = -22;

    public Sprite Sketch(Subject subject, bool facesLeft)
    {
        var placement = subject.Placement;
        // The bust case must come before the plain actor. It is also the one not mirrored here,
        // since DrawBust sets its own direction.
        var art = subject switch
        {
            Actor actor when IsBust(actor) => DrawBust(actor, facesLeft),
            Actor actor => DrawFigure(actor, facesLeft).At(0, 0, flip: facesLeft),
            _ => Posed((Thing)subject).At(0, 0, flip: facesLeft),
        };
        // Turning comes after the flip, so a positive turn runs clockwise whichever way the
        // subject faces. It may swing art below the ground, so Grounded puts the bottom back on y
        // = 0.
        if (placement.Turn != 0)
            art = Grounded(art.At(0, 0, turn: placement.Turn));
        // The rim-coloured copy shows 0.6 to the left and 0.3 above the ink one, leaving a thin
        // lit edge.
        if (placement.IsShadow)
            art = art.Silhouette(setting.Hour.Rim).At(-0.6f, -0.3f) + art.Silhouette(Paints.Ink);
        return new Sprite(subject, art) { FacesLeft = facesLeft };
    }

    private bool IsBust(Actor actor) =>
        setting.Framing == Framing.Close || actor.Placement is { Host: not null, Relation: Relation.In };

    private static Mark Grounded(Mark art) => art.At(-art.Bounds.MidX, -art.Bounds.Bottom);

    private Mark Draw(Thing thing) => thing.Prop.Draw(setting.Look(Dice.Of(thing.Name), thing.Colour, thing.Sign));

    /// <summary>A long thing shown alone lies across the corner, where there is most room for it.</summary>
    private Mark Posed(Thing thing) =>
        setting is { Framing: Framing.Close, Locale: Locale.Studio }
        && thing.Prop.Hold is Hold.Aim or Hold.Swing
        && thing.Placement.Turn == 0
            ? Grounded(Draw(thing).At(0, 0, turn: ShowcaseTilt))
            : Draw(thing);

    private Mark DrawFigure(Actor actor, bool facesLeft)
    {
        Held[] held = [.. actor.Holding.Select(thing => new Held(thing.Prop, Draw(thing)))];
        // Sketch mirrors the finished figure when it faces left, so the last argument changes sign
        // to cancel that.
        var figure = new Figure(actor.Person, actor.Pose, held, setting.Hour.Rim, facesLeft ? 1 : -1).Draw();
        var seat = actor.Seat?.Draw(setting.Look(setting.Dice, null, null)).At(actor.Pose.Hip.X + 2, 0);
        return ((seat ?? Mark.None) + figure).At(0, 0, actor.Person.Height);
    }

    private Mark DrawBust(Actor actor, bool facesLeft)
    {
        var side = facesLeft ? -1 : 1;
        var bust = Bust.Draw(actor.Person with { Turn = side * 5, Gaze = side * 1.6f });
        // Only the first thing held is shown, and a bust set inside a host shows none unless the
        // framing is close.
        if (actor.Holding is [var thing, ..] && setting.Framing == Framing.Close)
            bust += RaisedHand(actor, thing).At(0, 0, flip: facesLeft);
        // The lift brings the cut to y = 0 and the crop keeps ink down to y = 2. It must precede
        // the scaling, as its box is in bust units.
        return bust.At(0, -BustDepth).Cropped(Outlines.Box(-400, -400, 800, 402)).At(0, 0, BustScale);
    }

    /// <summary>Shows what a bust holds: at the ear when the pose has a hand at the head, else before the chest.</summary>
    private Mark RaisedHand(Actor actor, Thing thing)
    {
        const float handScale = 4.6f;
        const float largestShown = 26;
        var isAtEar = actor.Pose.NearHandLeads && actor.Pose.NearHand.Wrist is { Y: < -80, X: < 2 };
        // A prop of size 52 is halved to fit 26, while one of 26 or less keeps its size.
        var prop = new Held(thing.Prop, Draw(thing))
            .InHand(thing.Prop.Hold == Hold.Aim ? -25 : -5)
            .At(0, 0, Math.Min(1, largestShown / thing.Prop.Size));
        var sleeve = actor.Person.Outfit.Garment.Sleeves(actor.Person);
        var arm = Marks.TwoTone(
            Outlines.Straight([(-2.8f, 3), (2.8f, 3), (3, 24), (-6, 24)]),
            sleeve.Tint(0.1f),
            sleeve.Shade(),
            4,
            0
        );
        var hand = (arm + prop + Hands.Draw(HandShape.Fist, actor.Person.Skin).At(0, 3.4f, turn: -90)).Keylined(0.16f);
        return isAtEar ? hand.At(-48, 22, handScale) : hand.At(72, 72, handScale);
    }
}
