using Quorvale.Game.Art.Drawings;
using Quorvale.Game.Art.People;
using SkiaSharp;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>
/// Finds each sprite a size and a place. Unless the recipe says otherwise they stand on the ground
/// from left to right in the order written.
/// </summary>
internal sealed class Layout
{
    public const float LedgeOrder = 10;

    private const float Horizon = -80;
    private const float Headroom = 166;
    private const float WallHeight = -112;
    private const float SmallestShown = 21;
    private const float MiddleScale = 1.25f;
    private const float WidestShare = 0.84f;
    private const float MostCutOff = 0.25f;
    private const float WidestGap = 24;
    private const float TouchingGap = -10;
    private const float Margin = 8;

    /// <summary>
    /// How far a sitter's knees go under the edge of a table's or desk's top, which overhangs its legs or sides by a
    /// little more.
    /// </summary>
    private const float KneesUnderTop = 2;

    private readonly Setting setting;
    private readonly Sprite[] sprites;
    private readonly bool hasPeople;
    private readonly float scale;
    private readonly float ground;

    public Layout(Setting setting, Sprite[] sprites)
    {
        this.setting = setting;
        this.sprites = sprites;
        hasPeople = sprites.Any(sprite => sprite.Subject is Actor);
        Sprite[] free = [.. sprites.Where(sprite => sprite.Placement.Host is null)];
        (scale, ground) = Camera();
        foreach (var sprite in free)
            Stand(sprite, free.Length);
        Spread([.. free.Where(sprite => sprite.Placement.X is null && !IsOverlay(sprite))]);
        foreach (var sprite in free)
            Pin(sprite);
        // Wherever the recipe put them, somebody whose knees reach under a table sits at it, and it hides them.
        foreach (var sitter in free)
        foreach (var table in free.Where(table => KneesReachUnder(sitter, table)))
            TuckIn(sitter, table);
        foreach (var sprite in free)
            SeatGuests(sprite);
    }

    public bool HasLedge =>
        setting.Locale != Locale.Studio && sprites.Any(sprite => sprite.Order is >= LedgeOrder and < LedgeOrder * 2);
    public float LedgeTop => IsStillLife ? -56 : -24;

    private bool IsStillLife => setting.Framing == Framing.Close && !hasPeople;

    private static bool IsOverlay(Sprite sprite) => sprite.Prop is { Place: Place.Overlay };

    private (float Scale, float Ground) Camera()
    {
        switch (setting.Framing)
        {
            case Framing.Wide:
                return setting.Locale == Locale.Outdoors ? (0.72f, -20) : (0.92f, -20);
            case Framing.Middle:
                return (MiddleScale, -10);
            case Framing.Near:
                // The camera drops with people who sit or kneel, but never below the ground.
                const float nearScale = 2.1f;
                var tallest = sprites
                    .Where(sprite => sprite.Prop is null || !hasPeople)
                    .Select(sprite => -sprite.Extent.Top)
                    .DefaultIfEmpty()
                    .Max();
                return (nearScale, Math.Max(-10, Math.Min(tallest, 108) * nearScale - Headroom));
            default:
                var heads = Math.Max(1, sprites.Count(sprite => sprite.Prop is null));
                return (Math.Clamp(setting.Width / heads / 98, 1.1f, setting.Aspect > 1.2f ? 1.75f : 1.62f), 0);
        }
    }

    private void Stand(Sprite sprite, int count)
    {
        var prop = sprite.Prop;
        if (IsOverlay(sprite))
            Put(
                sprite,
                Math.Min(1, setting.Width * 0.86f / sprite.Extent.Width),
                -Setting.Height * 0.83f + sprite.Extent.Height / 2,
                LedgeOrder * 2
            );
        else if (IsStillLife)
            Showcase(sprite, count);
        else if (prop is { Place: Place.Ceiling })
            Put(sprite, scale, sprite.Extent.Height * scale * sprite.Placement.Scale - Setting.Height, -2);
        else if (prop is { Place: Place.Wall or Place.Air })
            Put(
                sprite,
                Math.Min(scale, 1.5f),
                WallHeight + sprite.Extent.Height * Math.Min(scale, 1.5f) / 2,
                prop.Place == Place.Air ? 5 : -2
            );
        else if (prop is not null && (prop.IsSmall || prop.Place == Place.Flat) && ground >= 0)
            Put(sprite, Math.Max(scale * 0.9f, SmallestShown * 1.6f / prop.Size), -9, LedgeOrder);
        else
            StandOnGround(sprite);
    }

    private static void Put(Sprite sprite, float scale, float y, float order)
    {
        sprite.Scale = scale * sprite.Placement.Scale;
        sprite.Foot = new Vector2(0, y);
        sprite.Order = order;
    }

    /// <summary>Somebody whom a car at full size would crowd out.</summary>
    private static bool StandsApart(Sprite sprite) =>
        sprite.Subject is Actor { Pose.Touches: false, Placement.Host: null };

    private void StandOnGround(Sprite sprite)
    {
        var prop = sprite.Prop;
        var usual = prop is { IsLarge: true, Place: Place.Ground } && sprites.Any(StandsApart) ? Depth.Back : Depth.Mid;
        var depth = sprite.Placement.Depth ?? usual;
        var nearness = depth switch
        {
            Depth.Far => setting.Locale == Locale.Outdoors ? 0.46f : 0.58f,
            Depth.Back => 0.74f,
            Depth.Front => 1.2f,
            _ => 1,
        };
        var size = prop is null ? scale * nearness : Legible(prop, nearness);
        var isBust = prop is null && setting.Framing == Framing.Close;
        var y = isBust ? 0 : Horizon + ((setting.Framing == Framing.Close ? 40 : ground) - Horizon) * nearness;
        if (prop is not null)
            y = Math.Min(y, sprite.Extent.Height * size * MostCutOff);
        var layer = prop switch
        {
            null => sprite.Subject is Actor { Holding.Count: > 0 } && isBust ? 0.3f : 0.2f,
            { Place: Place.Flat } => -5,
            { IsSmall: true } => 0.4f,
            _ => 0,
        };
        Put(sprite, size, prop is { IsSmall: true } or { Place: Place.Flat } ? y + 3 : y, (int)depth + layer);
        sprite.IsGrounded = y < 0 && setting.Locale != Locale.Studio;
    }

    /// <summary>A key is shown larger than life and a bus smaller, so that each can be made out.</summary>
    private float Legible(Prop prop, float nearness) =>
        Math.Min(
            Math.Max(1, SmallestShown / MiddleScale / prop.Size) * scale * nearness,
            setting.Width * WidestShare / prop.Box.Width
        );

    /// <summary>Things alone in a close framing fill it, the small ones a little less than the large.</summary>
    private void Showcase(Sprite sprite, int count)
    {
        var floats =
            setting.Locale == Locale.Studio || sprite.Prop is { Place: Place.Wall or Place.Air or Place.Ceiling };
        var largest = sprites.Where(other => !IsOverlay(other)).Max(other => other.Prop!.Size);
        var share = Math.Max(0.6f, MathF.Sqrt(sprite.Prop!.Size / largest));
        // A comic frame leans and its camera closes in, so a row of things keeps clear of the sides.
        var room = new Vector2(setting.Width * (count == 1 ? 0.78f : 0.82f / count), floats ? 136 : 112) * share;
        if (Guests(sprite).Any(guest => guest.Placement.Relation == Relation.On))
            room.Y *= 0.6f;
        var titleRoom = sprites.Any(IsOverlay) ? 36 : 0;
        room.Y -= titleRoom;
        var fit = Math.Min(room.X / sprite.Extent.Width, room.Y / sprite.Extent.Height);
        var height = sprite.Extent.Height * fit * sprite.Placement.Scale;
        Put(sprite, fit, floats ? (height + titleRoom - Setting.Height) / 2 : -26, floats ? 0 : LedgeOrder);
        sprite.IsGrounded = !floats;
    }

    private void Spread(Sprite[] row)
    {
        if (row.Length == 0)
            return;
        // Shoulders may run off the edges of a close framing, which keeps the faces apart.
        var room = setting.Framing == Framing.Close && hasPeople ? setting.Width * 1.15f : setting.Width - Margin * 2;
        var widths = Array.ConvertAll(
            row,
            sprite => sprite.Width * (sprite.Order is >= 2 or < -2 || row.Length == 1 ? 1 : 0.7f)
        );
        var gap = Math.Min(WidestGap, (room - widths.Sum()) / (row.Length + (widths.Sum() < room ? 1 : -0.99f)));
        float[] gaps =
        [
            .. row.Zip(row.Skip(1))
                .Select(
                    (pair, i) =>
                        !Touch(pair.First, pair.Second) ? gap
                        : DrawnUp(pair.First, pair.Second) is { } apart ? apart - (widths[i] + widths[i + 1]) / 2
                        : Math.Min(gap, TouchingGap * scale)
                ),
            0,
        ];
        var span = widths.Sum() + gaps.Sum();
        var slack = Math.Max(0, room - span) / 2;
        var x = Math.Clamp(RowCentre(row), -slack, slack) - span / 2;
        foreach (var (i, sprite) in row.Index())
        {
            sprite.CentreOn(x + widths[i] / 2);
            x += widths[i] + gaps[i];
        }
        if (span > room)
            KeepPeopleIn(row, room / 2);
        foreach (var (left, right) in row.Zip(row.Skip(1)).Where(pair => Touch(pair.First, pair.Second)))
        {
            TuckIn(left, right);
            TuckIn(right, left);
        }
    }

    /// <summary>A row too wide for the picture runs off its sides with its things rather than its people.</summary>
    private static void KeepPeopleIn(Sprite[] row, float half)
    {
        Sprite[] people = [.. row.Where(sprite => sprite.Prop is null)];
        if (people.Length == 0 || people.Length == row.Length)
            return;
        var left = people.Min(sprite => sprite.Foot.X + sprite.Extent.Left * sprite.Scale);
        var right = people.Max(sprite => sprite.Foot.X + sprite.Extent.Right * sprite.Scale);
        var shift =
            right - left > half * 2 ? -(left + right) / 2
            : left < -half ? -half - left
            : right > half ? half - right
            : 0;
        foreach (var sprite in row)
            sprite.Foot += new Vector2(shift, 0);
    }

    /// <summary>
    /// How far apart the middles of a sitter and the table or desk that the sitter faces stand, so that the knees and
    /// toes stop just under the edge of its top: a leg of the table or the side of a desk never runs across them.
    /// </summary>
    private float? DrawnUp(Sprite left, Sprite right)
    {
        var (sitter, table) = left.Prop is null ? (left, right) : (right, left);
        if (
            sitter.Subject is not Actor { Seat: not null, Placement.Turn: 0 } actor
            || table.Prop is not { IsSmall: false }
            || setting.Framing == Framing.Close
        )
            return null;
        var knees = Figure.LegsFront(actor.Person, actor.Pose) * actor.Person.Height;
        var kneesFromMiddle = (knees - (sitter.FacesLeft ? -1 : 1) * sitter.Extent.MidX) * sitter.Scale;
        var edgeFromMiddle = (table.Extent.Width / 2 - KneesUnderTop) * table.Scale;
        return kneesFromMiddle + edgeFromMiddle;
    }

    /// <summary>
    /// Whether a sitter faces a table or desk that stands as near as he does, and his knees reach in over its length.
    /// </summary>
    private static bool KneesReachUnder(Sprite sitter, Sprite table)
    {
        if (
            sitter.Subject is not Actor { Seat: not null }
            || table.Prop is not { IsSmall: false }
            || MathF.Floor(sitter.Order) != MathF.Floor(table.Order)
        )
            return false;
        var (ahead, knees) = (sitter.FacesLeft ? -1 : 1, Knees(sitter));
        var (left, right) = (
            table.Foot.X + table.Extent.Left * table.Scale,
            table.Foot.X + table.Extent.Right * table.Scale
        );
        return ahead * (table.Middle - sitter.Foot.X) > 0 && knees > left && knees < right;
    }

    /// <summary>Where the front of a sitter's knees or toes comes, whichever is further.</summary>
    private static float Knees(Sprite sitter)
    {
        var actor = (Actor)sitter.Subject;
        var front = Figure.LegsFront(actor.Person, actor.Pose) * actor.Person.Height * sitter.Scale;
        return sitter.Foot.X + (sitter.FacesLeft ? -front : front);
    }

    /// <summary>Somebody drawn up to a desk has the knees under it, so its front hides them.</summary>
    private static void TuckIn(Sprite sitter, Sprite table)
    {
        if (sitter.Subject is Actor { Seat: not null } && table.Prop is { IsSmall: false })
            (sitter.Order, sitter.IsAtTable) = (Math.Min(sitter.Order, table.Order - 0.05f), true);
    }

    private static bool Touch(Sprite left, Sprite right) =>
        !left.FacesLeft && Reaches(left, right) || right.FacesLeft && Reaches(right, left);

    /// <summary>Whoever sits draws up to the table.</summary>
    private static bool Reaches(Sprite one, Sprite next) =>
        one.Subject is Actor actor && (actor.Pose.Touches || actor.Seat is not null && next.Prop is { IsSmall: false });

    /// <summary>The row keeps clear of what the recipe has placed, and somebody alone leaves room to look into.</summary>
    private float RowCentre(Sprite[] row)
    {
        float[] taken =
        [
            .. sprites.Where(sprite => !IsOverlay(sprite)).Select(sprite => sprite.Placement.X).OfType<float>(),
        ];
        if (taken.Length > 0)
            return (taken.Average() > 50 ? -1 : 1)
                * setting.Width
                * (Math.Abs(taken.Average() - 50) < 8 && taken.Length > 1 ? 0 : 0.17f);
        return row is [{ Prop: null } lone] && setting.Locale != Locale.Studio
            ? setting.Width * (lone.FacesLeft ? 0.15f : -0.15f)
            : 0;
    }

    private void Pin(Sprite sprite) =>
        sprite.Foot = new Vector2(
            (sprite.Placement.X - 50) / 100 * setting.Width ?? sprite.Foot.X,
            (sprite.Placement.Y - 100) / 100 * Setting.Height ?? sprite.Foot.Y
        );

    private IEnumerable<Sprite> Guests(Sprite host) =>
        sprites.Where(sprite =>
            ReferenceEquals(Illustration.HostOf(sprite.Subject, sprites.Select(other => other.Subject)), host.Subject)
        );

    private void SeatGuests(Sprite host)
    {
        foreach (var party in Guests(host).GroupBy(guest => guest.Placement.Relation))
        foreach (var (i, guest) in party.Index())
        {
            var count = party.Count();
            if (party.Key == Relation.In)
                PutInside(guest, host, i, count);
            else
            {
                PutAgainst(guest, host);
                guest.CentreOn(
                    host.Prop is null ? host.Foot.X : host.Middle + (ShareAlong(guest, host) - 0.5f) * host.Width * 0.9f
                );
                SitDown(guest, host, count);
            }
            Pin(guest);
            SeatGuests(guest);
        }
    }

    /// <summary>What is on a counter and who is behind it share its length, so that neither hides the other.</summary>
    private float ShareAlong(Sprite guest, Sprite host)
    {
        var row = Guests(host).Where(other => other.Placement.Relation != Relation.In).ToList();
        return (row.IndexOf(guest) + 0.5f) / row.Count;
    }

    private static void PutAgainst(Sprite guest, Sprite host)
    {
        var size = host.Scale / host.Placement.Scale;
        if (guest.Prop is { } prop)
            size *= Math.Max(1, SmallestShown * 0.7f / prop.Size);
        if (guest.Placement.Relation == Relation.Behind)
            Put(
                guest,
                size * 0.97f,
                host.Foot.Y - size * (guest.Subject is Actor { Seat: not null } ? 8 : 2.5f),
                host.Order - 0.05f
            );
        else
            Put(
                guest,
                size,
                host.Foot.Y
                    + (host.Prop is { } under && host.Placement.Turn == 0 ? under.Top : host.Extent.Top) * host.Scale,
                host.Order + 0.05f
            );
    }

    /// <summary>Somebody seated rests on the hip, not on the feet.</summary>
    private static void SitDown(Sprite guest, Sprite host, int count)
    {
        const float thigh = 5;
        if (guest is { Subject: Actor { Pose.Seat: not null } actor, Placement.Relation: Relation.On })
            guest.Foot = new Vector2(
                count == 1 ? host.Middle : guest.Foot.X,
                guest.Foot.Y - (actor.Pose.Hip.Y + thigh) * actor.Person.Height * guest.Scale
            );
    }

    private static void PutInside(Sprite guest, Sprite host, int index, int count)
    {
        var slot = SKMatrix
            .CreateScale(host.FacesLeft ? -host.Scale : host.Scale, host.Scale)
            .PostConcat(SKMatrix.CreateTranslation(host.Foot.X, host.Foot.Y))
            .MapRect(host.Prop!.Slot!.Value);
        var cell = slot.Width / count;
        var fit = guest.Prop is null
            ? Math.Min(slot.Height / 88, cell / 62)
            : 0.85f * Math.Min(slot.Height / guest.Extent.Height, cell / guest.Extent.Width);
        Put(guest, fit, slot.Bottom + (guest.Prop is null ? fit * 14 : 0), host.Order + 0.05f);
        guest.CentreOn(host.FacesLeft ? slot.Left + cell * (index + 0.5f) : slot.Right - cell * (index + 0.5f));
        guest.Window = slot;
    }
}
