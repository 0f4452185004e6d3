using Quorvale.Game.Art.Ink;
using Quorvale.Game.Art.Recipes;

namespace Quorvale.Game.Art.Illustrations;

/// <summary>A recipe once it has been read: a setting, and who and what is in it.</summary>
internal sealed record Illustration(Setting Setting, IReadOnlyList<Subject> Subjects, Dice Dice)
{
    private const float PixelsPerUnit = 4;

    /// <summary>The nearest subject of that name before the guest, or else the first after it.</summary>
    public static Subject? HostOf(Subject guest, IEnumerable<Subject> subjects)
    {
        return subjects.TakeWhile(other => !ReferenceEquals(other, guest)).LastOrDefault(IsHost)
            ?? subjects.FirstOrDefault(IsHost);

        bool IsHost(Subject other) =>
            !ReferenceEquals(other, guest)
            && other.Name.Equals(guest.Placement.Host, StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>The whole picture for "", else one layer of it, or null when there is no such layer.</summary>
    public Picture? Picture(string layer)
    {
        Func<Mark>? compose = layer switch
        {
            "" => () => Whole(new Staging(this)),
            "back" => () => Behind(new Staging(this)),
            "cast" => () => new Staging(this).Draw(),
            "air" => () => Air.Draw(Setting, Dice),
            _ when layer.AsNumber() is { } number && Subjects.ElementAtOrDefault((int)number - 1) is { } subject =>
                () => new Staging(this).Draw(subject),
            _ => null,
        };
        return compose is null ? null : Picture(compose);
    }

    /// <summary>A layer of some subjects, with or without the ledge that small things lie on.</summary>
    public Picture Picture(Subject[] only, bool withLedge) => Picture(() => new Staging(this).Draw(only, withLedge));

    private MarkPicture Picture(Func<Mark> compose) =>
        new(new Vector2(Setting.Width, Setting.Height) * PixelsPerUnit, () => Printed(compose()));

    private Mark Whole(Staging staging) => Behind(staging) + staging.Draw() + Air.Draw(Setting, Dice);

    private Mark Behind(Staging staging) => Scenery.Behind(Setting, staging.Focus, staging.Heads);

    private Mark Printed(Mark mark) =>
        (Setting.Has(Effects.Sepia) ? new SepiaMark(mark) : mark)
            .At(Setting.Width / 2, Setting.Height)
            .At(0, 0, PixelsPerUnit);
}
