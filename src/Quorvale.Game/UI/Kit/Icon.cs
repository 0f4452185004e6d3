using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.UI.Kit;

/// <summary>A pictogram of content/ui/icons, in the ink of what it stands on unless it is given a colour.</summary>
public sealed class Icon : Image
{
    public Icon(string? name = null, float size = Space.Icon) => (Symbol, FixedSize) = (name, new Vector2(size));

    public string? Symbol
    {
        get;
        set => (field, Picture) = (value, value == null ? null : Icons.Get(value));
    }

    public bool Muted { get; set; }

    protected override void Paint(Painter painter)
    {
        if (Picture != null)
            Paint(painter, Color ?? (Muted ? painter.Inks.Muted : painter.Inks.Main));
    }
}
