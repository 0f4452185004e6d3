/*
 * Lists the story's letters as shared instances, each deriving its text keys from its name, so a
 * changed name changes the keys.
 */
namespace Quorvale.Game.Core;

/// <summary>A letter of the story. Its texts, and unless it says otherwise its picture, go by its name.</summary>
internal sealed record Letter(string Name, bool IsSigned = false)
{
    public static readonly Letter DisturbedCarbons = new("JackParanoia1");
    public static readonly Letter Footprints = new("JackParanoia2");
    public static readonly Letter RivalsWarning = new("HendersonPlan");
    public static readonly Letter Hamper = new("BombDelivery", IsSigned: true);
    public static readonly Letter Barricades = new("FinalBattlePreliminary") { Picture = "FinalBattle" };
    public static readonly Letter KitchenCloses = new("FoodDeliveryEnd", IsSigned: true);
    public static readonly Letter Contest = new("CarterCompetition");

    public static IReadOnlyList<Letter> All =>
        [DisturbedCarbons, Footprints, RivalsWarning, Hamper, Barricades, KitchenCloses, Contest];

    /// <summary>
    /// Starts as the name, which an initializer may replace: Barricades shows the picture
    /// FinalBattle but keeps the key FinalBattlePreliminaryTitle.
    /// </summary>
    public string Picture { get; private init; } = Name;
    public string TitleKey => Name + "Title";
    public string MessageKey => Name + "Message";
    /// <summary>
    /// Null for an unsigned letter, while Hamper gives BombDeliverySender.
    /// </summary>
    public string? SenderKey => IsSigned ? Name + "Sender" : null;
}
