/*
 * Describes one employee as the content tables give them: looks, skills, mood, price and starting
 * gear. LoadFromJson copies the columns across one by one and gathers the numbered inventory
 * columns into a single list. The numbers are stored here as read. EmployeeDatabase later forces
 * Energy into its allowed range, so that value is final only after the table's post-processing.
 */
namespace Quorvale.Game.Data.Tables;

public sealed class EmployeeData : BaseData
{
    /// <summary>
    /// The number of inventory columns read from a row. Gear in a column beyond the fourth is
    /// ignored until this is raised.
    /// </summary>
    private const int InventorySlots = 4;

    public GenderTypes Gender { get; set; }
    public AgeGroups Age { get; set; }
    public SkinColors SkinColor { get; set; }
    public BodyTypes Body { get; set; }
    public int Professionalism { get; set; }
    public int Strength { get; set; }
    public int Intelligence { get; set; }
    public int Speed { get; set; }
    public int Stealth { get; set; }
    public int Shooting { get; set; }
    public int Negotiation { get; set; }
    public int Energy { get; set; }
    public LazynessTypes Laziness { get; set; }
    public bool IsAlcoholic { get; set; }
    public int CharacterPreset { get; set; }
    public int Happiness { get; set; }
    public int HappinessThreshold { get; set; }
    public int TabsPrice { get; set; }
    /// <summary>
    /// Holds filled slots only, so its length runs from 0 to 4 and a position in it is not a slot
    /// number.
    /// </summary>
    public List<TacticsItems> Inventory { get; set; } = [];
    public PresetTypes Preset { get; set; }

    public override void LoadFromJson(JsonRow row)
    {
        Gender = row.RequireEnum<GenderTypes>("gender");
        Age = row.RequireEnum<AgeGroups>("age");
        SkinColor = row.GetEnum<SkinColors>("skin");
        Body = row.RequireEnum<BodyTypes>("body");
        Professionalism = row.GetInt("professionalism");
        Strength = row.GetInt("strength");
        Intelligence = row.GetInt("intelligence");
        Speed = row.GetInt("speed");
        Stealth = row.GetInt("stealth");
        Shooting = row.GetInt("shooting");
        Negotiation = row.GetInt("negotiation");
        Energy = row.GetInt("energy");
        Laziness = row.RequireEnum<LazynessTypes>("laziness");
        IsAlcoholic = row.GetBool("alcoholism");
        CharacterPreset = row.GetInt("character_preset");
        Happiness = row.GetInt("happiness");
        HappinessThreshold = row.GetInt("happiness_threshold");
        TabsPrice = row.GetInt("tabs_price");
        Preset = row.GetEnum<PresetTypes>("preset");
        // Starts from a fresh list, so loading again replaces the gear instead of adding to it.
        Inventory = [];
        foreach (var key in Numbered("inventory", InventorySlots))
        {
            // A slot that reads as None is dropped. With items in slots 1 and 3 only, the list has
            // two entries and the item from slot 3 sits at index 1.
            if (row.GetEnum<TacticsItems>(key) is var item and not TacticsItems.None)
                Inventory.Add(item);
        }
    }
}
