using Quorvale.Game.Art;

namespace Quorvale.Game.Tactics.Figures;

/// <summary>Everything that a figure's own meshes depend on.</summary>
public sealed record Dress(Build Build, Outfit Outfit, Color Skin)
{
    public static readonly Color FairSkin = Color.Rgb(0xF0C4A2);
    public static readonly Color TanSkin = Color.Rgb(0xCB9262);
    public static readonly Color DarkSkin = Color.Rgb(0x8F5B3B);
}

/// <summary>Half the width of the trunk at two heights, half its depth, and the thickness of the limbs against the usual.</summary>
public sealed record Build(float Chest, float Waist, float Depth, float Limbs, bool IsWoman = false)
{
    public static readonly Build Man = new(0.27f, 0.2f, 0.155f, 1);
    public static readonly Build ThinMan = new(0.235f, 0.165f, 0.125f, 0.85f);
    public static readonly Build FatMan = new(0.295f, 0.29f, 0.235f, 1.17f);
    public static readonly Build Woman = new(0.225f, 0.195f, 0.14f, 0.88f, IsWoman: true);
    public static readonly Build ThinWoman = new(0.205f, 0.165f, 0.115f, 0.76f, IsWoman: true);
    public static readonly Build FatWoman = new(0.26f, 0.275f, 0.21f, 1.08f, IsWoman: true);
}

public enum Cut
{
    Uniform,
    Jacket,
    Bandolier,
    Overcoat,
    Cardigan,
}

/// <param name="Trim">The collar, scarf or shirt front.</param>
public sealed record Outfit(Cut Cut, Color Coat, Color Trousers, Color Trim)
{
    public static readonly Outfit Police = new(
        Cut.Uniform,
        Color.Rgb(0x35609B),
        Color.Rgb(0x233A66),
        Color.Rgb(0xB89068)
    );

    // Criminals wear reds and hostages do not, so that the sides read from across the map.
    public static readonly Outfit[] Gunmen =
    [
        new(Cut.Jacket, Palette.Red, Palette.Slate, Color.Rgb(0x8E2230)),
        new(Cut.Jacket, Color.Rgb(0xDB5A2E), Color.Rgb(0x33405E), Palette.Paper),
        new(Cut.Jacket, Color.Rgb(0xB92B3F), Color.Rgb(0x55607A), Palette.Ink),
        new(Cut.Jacket, Color.Rgb(0xC8442F), Color.Rgb(0x4A3A3A), Palette.Manila),
    ];

    public static readonly Outfit[] Riflemen =
    [
        new(Cut.Bandolier, Color.Rgb(0x9C2434), Color.Rgb(0x2A2F42), Palette.Ink),
        new(Cut.Bandolier, Color.Rgb(0xA8352A), Color.Rgb(0x39422F), Palette.Ink),
    ];

    public static readonly Outfit[] Leaders = [new(Cut.Overcoat, Color.Rgb(0x7C1F3F), Palette.Night, Palette.Paper)];

    public static readonly Outfit[] Civilians =
    [
        new(Cut.Cardigan, Palette.Teal, Palette.Slate, Palette.Paper),
        new(Cut.Cardigan, Color.Rgb(0xE9C04F), Color.Rgb(0x5B4A6E), Palette.Snow),
        new(Cut.Cardigan, Color.Rgb(0x7DB56B), Color.Rgb(0x6B4A3A), Palette.Paper),
    ];
}
