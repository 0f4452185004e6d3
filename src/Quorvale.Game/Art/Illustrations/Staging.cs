using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.People;
using SkiaSharp;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>The subjects of an illustration, turned to face one another, placed and lit.</summary>
internal sealed class Staging
{
    private const float Keyline = 0.55f;

    private static readonly SKColor Shadow = new SKColor(0xFF18275A).Faded(0.4f);

    private readonly Setting setting;
    private readonly Sprite[] sprites;
    private readonly Layout layout;

    public Staging(Illustration illustration)
    {
        setting = illustration.Setting;
        var sketcher = new Sketcher(setting);
        var subjects = illustration.Subjects;
        sprites = [.. subjects.Select(subject => sketcher.Sketch(subject, FacesLeft(subject, subjects)))];
        layout = new Layout(setting, sprites);
    }

    public float Focus => sprites.FirstOrDefault()?.Middle ?? 0;

    /// <summary>
    /// Roughly where the heads of the people come, for the backdrop's sign to keep clear of; none when the recipe has
    /// put somebody or something in a place of its own, which the backdrop must then keep to.
    /// </summary>
    public SKRect[]? Heads =>
        sprites.Any(sprite => sprite.Placement.X is not null)
            ? null
            : [.. sprites.Where(sprite => sprite.Subject is Actor { Pose.Roll: 0 }).Select(HeadOf)];

    private SKRect HeadOf(Sprite sprite)
    {
        var actor = (Actor)sprite.Subject;
        var size = actor.Person.Height * sprite.Scale;
        if (setting.Framing != Framing.Close)
            return SKRect.Create(
                sprite.Foot.X - 14 * size,
                sprite.Foot.Y + (actor.Pose.Hip.Y - 54) * size,
                28 * size,
                30 * size
            );
        // A bust is mostly head.
        var box = Box(sprite);
        return SKRect.Create(box.MidX - box.Width * 0.35f, box.Top, box.Width * 0.7f, box.Height * 0.6f);
    }

    public Mark Draw(Subject only) => Draw([only], withLedge: false);

    public Mark Draw() => Draw([.. sprites.Select(sprite => sprite.Subject)], withLedge: true);

    public Mark Draw(Subject[] only, bool withLedge)
    {
        var isOnLedge = sprites
            .Where(sprite => only.Contains(sprite.Subject, ReferenceEqualityComparer.Instance))
            .ToLookup(sprite => sprite.Order >= Layout.LedgeOrder);
        return Draw(isOnLedge[false]) + (withLedge && layout.HasLedge ? Ledge() : Mark.None) + Draw(isOnLedge[true]);
    }

    private Mark Draw(IEnumerable<Sprite> some)
    {
        Sprite[] ordered = [.. some.OrderBy(sprite => sprite.Order)];
        return Marks.All(ordered.Select(ShadowOf))
            + Marks.All(ordered.Select(sprite => AtDesk(sprite, Printed(sprite))));
    }

    /// <summary>
    /// Somebody seated in a room with a desk along its wall, and at no table of the picture's own, has the legs under it,
    /// from the lap down: they are left out where the desk comes, so that the backdrop's desk shows there, even as a
    /// comic's camera moves the layers apart.
    /// </summary>
    private Mark AtDesk(Sprite sprite, Mark printed)
    {
        if (
            sprite.Subject is not Actor { Seat: not null, Placement.Host: null } actor
            || sprite.IsAtTable
            || Scenery.Desk(setting, Heads) is not { } desk
        )
            return printed;
        const float lap = 6;
        var legs = Box(sprite);
        legs.Top = sprite.Foot.Y + (actor.Pose.Hip.Y - lap) * actor.Person.Height * sprite.Scale;
        if (!legs.IntersectsWith(desk))
            return printed;
        legs.Intersect(desk);
        var around = Box(sprite);
        around.Inflate(Keyline * 4, Keyline * 4);
        using var hidden = Outlines.Box(legs);
        return printed.Cropped(Outlines.Box(around).Op(hidden, SKPathOp.Difference) ?? Outlines.Box(around));
    }

    /// <summary>Where a sprite is printed, its keyline too.</summary>
    private static SKRect Box(Sprite sprite)
    {
        var box = SKRect.Create(
            sprite.Foot.X + sprite.Extent.Left * sprite.Scale,
            sprite.Foot.Y + sprite.Extent.Top * sprite.Scale,
            sprite.Width,
            sprite.Extent.Height * sprite.Scale
        );
        box.Inflate(Keyline * 2, Keyline * 2);
        return box;
    }

    private static bool FacesLeft(Subject subject, IReadOnlyList<Subject> subjects)
    {
        var facing = subject.Placement.Facing ?? (subject as Actor)?.Pose.Facing ?? Facing.Right;
        if (
            subject is Actor
            && subject.Placement is { Facing: null, Relation: Relation.In }
            && Illustration.HostOf(subject, subjects) is { } host
        )
            return FacesLeft(host, subjects) != subject.Placement.IsFlipped;

        Subject[] others = [.. subjects.Where(other => !ReferenceEquals(other, subject))];
        var company = others.Any(other => other is Actor) ? others.Where(other => other is Actor) : others;
        var isRightOfCompany = RoughX(subject) > company.Select(RoughX).DefaultIfEmpty(50).Average() + 0.1f;
        var facesLeft = facing switch
        {
            Facing.Inwards => isRightOfCompany,
            Facing.Outwards => !isRightOfCompany,
            _ => facing == Facing.Left,
        };
        return facesLeft != subject.Placement.IsFlipped;

        float RoughX(Subject one) =>
            one.Placement.X
            ?? (
                Illustration.HostOf(one, subjects) is { } under
                    ? RoughX(under)
                    : (subjects.TakeWhile(other => !ReferenceEquals(other, one)).Count() + 0.5f) * 100 / subjects.Count
            );
    }

    private Mark Printed(Sprite sprite)
    {
        var mark = sprite.Prop is { IsBare: true } ? sprite.Draw() : sprite.Draw().Keylined(Keyline);
        if (sprite.Window is { } window)
            mark = mark.Cropped(Outlines.Box(window));

        // Subjects take only a little of the dark, which keeps them clear of the backdrop.
        var gloom =
            setting.Has(Effects.Torch) || setting.Framing == Framing.Close ? 0
            : sprite.Prop is null ? 0.2f
            : 0.45f;
        return mark.Under(SKColors.White.Mix(setting.Light, gloom));
    }

    private Mark ShadowOf(Sprite sprite)
    {
        if (
            sprite.Prop is { IsBare: true } or { Place: Place.Flat or Place.Air }
            || sprite.Window is not null
            || setting.Backdrop.Facts.Has("bare")
        )
            return Mark.None;
        var shadow = sprite.Draw().Silhouette(Shadow);
        if (!sprite.IsGrounded)
            return setting.Locale == Locale.Outdoors || sprite.Placement.Host is not null
                ? Mark.None
                : shadow.At(sprite.Prop is null ? 7 : 3, 3);
        var lean = sprite.Prop is null ? 0.8f : 0.3f;
        return shadow
            .At(0, -sprite.Foot.Y)
            .Transformed(new SKMatrix(1, -lean, 0, 0, -0.16f, 0, 0, 0, 1))
            .At(0, sprite.Foot.Y - 0.5f);
    }

    /// <summary>A table top or a snow bank, for small things to lie on when the ground is out of the picture.</summary>
    private Mark Ledge()
    {
        var (half, top) = (setting.Width / 2 + 4, layout.LedgeTop);
        if (setting.Locale == Locale.Outdoors)
        {
            var bank = Outlines.Smooth([
                (-half, 4, true),
                (-half, top + 4, true),
                (-half * 0.4f, top - 3),
                (half * 0.3f, top),
                (half, top - 4, true),
                (half, 4, true),
            ]);
            return Marks
                .TwoTone(bank, SKColors.White, Paints.Snow, 6, 3)
                .Under(SKColors.White.Mix(setting.Light, 0.6f));
        }
        var wood = Paints.Named["brown"];
        return Marks.Rect(wood, -half, top, half * 2, -top)
            + Marks.Rect(wood.Mix(Paints.Amber, 0.6f), -half, top, half * 2, 1.6f)
            + Marks.Times(3, i => Marks.Rect(wood.Shade(0.3f), -half, top * (0.75f - i * 0.3f), half * 2, 0.8f));
    }
}
