/*
 * Serves the employee table together with the colours, icons and portraits used to show employees.
 * Callers pass an id, loyalty and uniform to one of the portrait methods. Each of them builds its
 * file name through GetPortraitPath, and the wide and big versions only put a letter in front.
 * Once the rows are loaded, DoPostProcess brings their energy into range, which keeps it in step
 * with the colour list that starts at level 1.
 */
using Quorvale.Game.Art;
using Quorvale.Game.Data.Bundles;

namespace Quorvale.Game.Data.Tables;

public sealed class EmployeeDatabase : BaseDatabase<EmployeeDatabase, EmployeeData>
{
    /// <summary>The one cop who changes uniform, and has a portrait for each.</summary>
    public const string UniformCopId = "COP0032";

    public Color CardNormal => Palette.Paper;
    /// <summary>
    /// About a third of the way from the normal card colour to red; ProfessionalismColorInjured
    /// reuses it, so both change together.
    /// </summary>
    public Color CardInjured => Color.Lerp(Palette.Paper, Palette.Red, 0.35f);
    public Color CardDead => Palette.Frost;
    public Color PortraitColorInjured => Color.Lerp(Color.White, Palette.Red, 0.45f);
    public Color ProfessionalismColorNormal => Palette.Amber;
    public Color ProfessionalismColorInjured => CardInjured;
    public Color ProfessionalismColorDead => Palette.Frost;

    /// <summary>One colour for each energy level, from 1 up.</summary>
    public IReadOnlyList<Color> EnergyColors { get; } =
    [Palette.Red, Palette.Red, Palette.Amber, Palette.Teal, Palette.Teal, Palette.Teal];
    /// <summary>
    /// Three levels instead of six, with one colour for each.
    /// </summary>
    public IReadOnlyList<Color> SniperEnergyColors { get; } = [Palette.Red, Palette.Amber, Palette.Teal];

    /// <summary>The same colours by how full the bar is, for a bar that is moving.</summary>
    public Gradient EnergyColor { get; } = new((1 / 3f, Palette.Red), (0.5f, Palette.Amber), (2 / 3f, Palette.Teal));
    /// <summary>
    /// Teal has its stop at a completely full bar here, while the regular gradient already places
    /// it at two thirds.
    /// </summary>
    public Gradient SniperEnergyColor { get; } = new((0.2f, Palette.Red), (0.6f, Palette.Amber), (1f, Palette.Teal));

    public Picture HomeIcon => Icons.Get("home");
    public Picture DrunkIcon => Icons.Get("glass");
    public Picture AlcoholicIcon => Icons.Get("bottle");
    public Picture SnitchIcon => Icons.Get("ear");
    public Picture FiredIcon => Icons.Get("exit");
    public Picture RestingIcon => Icons.Get("bed");
    public Picture CuringAlcoholismIcon => Icons.Get("cure");
    public Picture TrainingIcon => Icons.Get("training");
    public Picture AssaultIcon => Icons.Get("raid");
    public Picture FindFramesIcon => Icons.Get("frames");
    public Picture FindCluesIcon => Icons.Get("magnifier");
    /// <summary>
    /// Built on the first read and then kept, so later reads return the same list. The single icons
    /// above are looked up on each read.
    /// </summary>
    public IReadOnlyList<Picture> AssaultEntryA =>
        field ??= [Icons.Get("entry-a1"), Icons.Get("entry-a2"), Icons.Get("entry-a3")];
    public IReadOnlyList<Picture> AssaultEntryB =>
        field ??= [Icons.Get("entry-b1"), Icons.Get("entry-b2"), Icons.Get("entry-b3")];

    /// <summary>
    /// Disloyalty is tested first and hides the uniform: COP0032 gives "COP0032D" when disloyal,
    /// whatever the uniform. When loyal, uniform 0 gives "COP0032" and uniform 2 gives "COP0032_2".
    /// For other ids the uniform index has no effect.
    /// </summary>
    public static string GetPortraitPath(string id, bool isLoyal, int uniformIndex) =>
        !isLoyal ? id + "D"
        : id == UniformCopId && uniformIndex != 0 ? $"{id}_{uniformIndex}"
        : id;

    public static Picture GetEmployeePortrait(string id, bool isLoyal, int uniformIndex) =>
        AssetCategory.Portraits.LoadPicture(GetPortraitPath(id, isLoyal, uniformIndex));

    public static Picture GetEmployeePortraitWide(string id, bool isLoyal, int uniformIndex) =>
        AssetCategory.Portraits.LoadPicture("W" + GetPortraitPath(id, isLoyal, uniformIndex));

    public static Picture GetEmployeePortraitBig(string id, bool isLoyal, int uniformIndex) =>
        AssetCategory.Portraits.LoadPicture("B" + GetPortraitPath(id, isLoyal, uniformIndex));

    /// <summary>
    /// With the default cap of 6, an energy of 0 becomes 1 and 9 becomes 6. The cap must be at
    /// least 1, because Math.Clamp throws when the upper bound is below the lower one.
    /// </summary>
    protected override void DoPostProcess()
    {
        foreach (var employee in Items)
            employee.Energy = Math.Clamp(employee.Energy, 1, GameParametersDatabase.Instance.EmployeeMaxEnergy);
    }
}
